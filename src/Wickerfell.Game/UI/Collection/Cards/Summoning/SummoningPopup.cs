/*
 * Lets the player page through summoning levels, with one row per card type showing its odds at
 * the level on view. Construct wires the two arrows and shows the presenter's current level; each
 * arrow then moves the shown level by one and redraws through ShowLevel. The level on view lives
 * only in this popup, so paging does not alter the player's own level. Construct must run before
 * the popup is shown, because the label and rows are blank until then.
 */
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Collection.Cards.Summoning;

/// <summary>Pages through the summoning levels and shows the chance of each rarity.</summary>
[Template(Key)]
public sealed class SummoningPopup : PopupView
{
    public const string Key = "SummoningPopup";

    private readonly Label _levelLabel = Theme.Title().Sized(380, 100);
    private readonly Button _previousLevelButton = Theme.IconButton("icons/arrow-left", Tone.Neutral).Named("Previous");
    private readonly Button _nextLevelButton = Theme.IconButton("icons/arrow-right", Tone.Neutral).Named("Next");

    private readonly CardSummoningView[] _cardSummoningViews =
        [.. Enum.GetValues<CardType>().Select(type => new CardSummoningView(new Node($"{type}"), type))];

    private int _levelToShow;

    public SummoningPopup(Node node) : base(node, "Summoning") => Body.With(
        Theme.Row(_previousLevelButton, _levelLabel, _nextLevelButton),
        Theme.Column(_cardSummoningViews).Spaced(12).FillWidth(),
        Theme.Caption("Every card you collect brings the next level,\nand better odds, closer."));

    public void Construct(IAudioService audioService, SummoningPopupPresenter presenter)
    {
        CloseOnCancel(audioService);
        _previousLevelButton.Clicked += () => TurnPage(-1);
        _nextLevelButton.Clicked += () => TurnPage(1);
        ShowLevel(presenter, presenter.Level);

        void TurnPage(int step)
        {
            // No range check is needed here, because ShowLevel has already disabled the arrow that
            // would leave the range.
            ShowLevel(presenter, _levelToShow + step);
            audioService.PlayButtonSound();
        }
    }

    public Task<bool> ShowAndAwaitForExit() => Present();

    private void ShowLevel(SummoningPopupPresenter presenter, int level)
    {
        _levelToShow = level;
        _levelLabel.Text = $"Level {level}";
        // Both arrows are judged against the level being shown, so at the lowest level only Next
        // can respond.
        _previousLevelButton.Interactable = presenter.CanMovePrevious(level);
        _nextLevelButton.Interactable = presenter.CanMoveNext(level);
        foreach (var row in _cardSummoningViews)
        {
            row.SetColor(presenter.GetColorFor(row.CardType));
            row.SetValue(presenter.GetSummoningValueFor(row.CardType, level));
            row.SetTypeName(row.CardType.ToString());
        }
    }
}
