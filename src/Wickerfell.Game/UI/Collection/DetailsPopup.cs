using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.UI.Collection.Passives;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Collection;

/// <summary>
/// What a card's and a skill's popup share: its boosts, an upgrade button, and the flash of what an upgrade gained.
/// </summary>
public abstract class DetailsPopup : PopupView
{
    private readonly BoostInfoAnimationListView _gains = new(Theme.Column().Spaced(8).Node);
    private readonly ParticleEmitter _sparks = Flourish.Sparks(300);

    protected DetailsPopup(Node node) : base(node, "")
    {
        // On a canvas of its own, so that an ascension's gain shows over the panel that made it.
        var gains = Theme.Group(_gains.At(Anchor.Top, 0, -220)).Fill();
        _ = new Canvas(gains, Layer.Popup + 2);
        node.Add(gains);
    }

    protected PassiveBoostInfoListView Passives { get; } = new();
    protected ThemedButton UpgradeButton { get; } = Theme.Button("Upgrade", Tone.Confirm, "tabs/upgrades").Sized(410, 136);

    /// <summary>What to undo when the popup is released.</summary>
    protected Subscriptions Showing { get; } = new();

    public Task<bool> ShowDetailsAndAwaitForExit() => Present();

    protected void Initialize(CollectionServices services, CollectionCell cell, Action upgrade)
    {
        CloseOnCancel(services.Audio);
        cell.With(_sparks);
        UpgradeButton.Clicked += OnUpgradeButtonClicked;
        foreach (var model in services.Boosts.GetBoostModels(BoostSource.Total))
        {
            var presenter = new BoostInfoAnimationPresenter(model, _gains.SpawnElement(), services.Icons, services.Logger);
            presenter.Initialize();
            Showing.Add(presenter.Dispose);
        }

        void OnUpgradeButtonClicked()
        {
            services.Audio.PlayUpgradeSound();
            upgrade();
            cell.Punch(1.15f);
            _sparks.Play();
        }
    }

    protected override void OnDestroyed() => Showing.Dispose();
}
