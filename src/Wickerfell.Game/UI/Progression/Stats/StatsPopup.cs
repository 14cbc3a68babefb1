/*
 * Compares one warrior type for the player's race and the opposite race. Construct must run before
 * ShowStatsAndAwaitForExit, since every refresh reads the presenter it stores. The arrows go
 * through Step, which moves _typeToShow, and UpdateView then redraws title, arrows and both sides
 * from that field and _playerRace.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Progression.Stats;

/// <summary>One of the player's warriors beside the enemy's of the same weight.</summary>
[Template(Key)]
public sealed class StatsPopup : PopupView
{
    public const string Key = "StatsPopup";

    private readonly UnitInfoItem _playerUnitInfoItem = new(new Node("Player"));
    private readonly UnitInfoItem _enemyUnitInfoItem = new(new Node("Enemy"));
    private readonly Button _previousStatsButton = Theme.IconButton("icons/arrow-left", Tone.Neutral).Named("Previous");
    private readonly Button _nextStatsButton = Theme.IconButton("icons/arrow-right", Tone.Neutral).Named("Next");
    private (IAudioService Audio, IStatsPopupPresenter Presenter) _services;
    private UnitType _typeToShow;
    private Race _playerRace;

    public StatsPopup(Node node) : base(node, "") => Body.With(
        Theme.Row(_playerUnitInfoItem, _enemyUnitInfoItem, Theme.Icon("tabs/battle", 120).Over(Anchor.Center, 0, 40)),
        Theme.Group(
            _previousStatsButton.At(Anchor.Left), Theme.Text(Styles.Body, "Yours and theirs"), _nextStatsButton.At(Anchor.Right))
            .FillWidth().Tall(112));

    /// <summary>
    /// Adds click handlers each time, so a second call would make one click step twice.
    /// </summary>
    public void Construct(IAudioService audioService, IStatsPopupPresenter presenter)
    {
        _services = (audioService, presenter);
        CloseOnCancel(audioService);
        _previousStatsButton.Clicked += () => Step(forward: false);
        _nextStatsButton.Clicked += () => Step(forward: true);
    }

    public Task<bool> ShowStatsAndAwaitForExit(Race race, UnitType type)
    {
        (_playerRace, _typeToShow) = (race, type);
        UpdateView();
        return Present();
    }

    private void Step(bool forward)
    {
        // The current type goes in by value and the result lands in the same field; at either end
        // the presenter writes the current type back, so a failed step changes nothing and plays
        // no sound.
        if (_services.Presenter.FindNextAvailable(_typeToShow, forward, out _typeToShow))
        {
            UpdateView();
            _services.Audio.PlayButtonSound();
        }
    }

    private void UpdateView()
    {
        var presenter = _services.Presenter;
        Title.Text = presenter.GetNameFor(_typeToShow);
        // Each arrow shows only while a step that way exists, so a single opened warrior shows
        // neither.
        _previousStatsButton.Node.Active = presenter.CanMovePrevious(_typeToShow);
        _nextStatsButton.Node.Active = presenter.CanMoveNext(_typeToShow);
        UpdateSide(_playerUnitInfoItem, _playerRace, Faction.Player);
        UpdateSide(_enemyUnitInfoItem, _playerRace.OppositeRace(), Faction.Enemy);

        void UpdateSide(UnitInfoItem item, Race race, Faction faction)
        {
            item.SetIcon(presenter.GetIconFor(_typeToShow, faction));
            item.SetTimelineText(presenter.GetTimelineText());
            // Rows from the last refresh must go first, or every step would add two more, one for
            // Damage and one for Health.
            item.StatInfoListView.Clear();
            foreach (var stat in Enum.GetValues<StatType>())
            {
                var row = item.StatInfoListView.SpawnElement();
                row.SetIcon(presenter.GetStatIcon(race, stat));
                row.SetValue(presenter.GetStatValue(_typeToShow, stat, faction));
            }
        }
    }
}
