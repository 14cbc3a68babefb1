/*
 * Draws the RiviDedi entry from its event model and opens its popup. Reward claims and the
 * purchase each trigger a redraw, while a race change swaps the icon through SetViewIcon. The
 * label is worked out anew each time from the unclaimed rewards and the purchase flag.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>The RiviDedi's entry: "OPEN" while rewards wait, else "SALE" until it is bought and "EVOLVE" after.</summary>
public sealed class RiviDediPresenter(
    RiviDediEvent model,
    GameEventView view,
    IAudioService audio,
    IUserContainer userContainer,
    IIAPService iapService,
    IConfigRepository config,
    RiviDediIconsContainer unitIcons,
    IMyLogger logger) : GameEventPresenter<RiviDediEvent>(model, view, audio, userContainer)
{
    /// <summary>
    /// Replaces the base's single model icon with one per race; the base class calls it at
    /// initialization and on each race change.
    /// </summary>
    protected override void SetViewIcon() => View.SetIcon(Event.Icons.For(Race));

    protected override void Subscribe()
    {
        // This event carries two arguments, which neither RedrawOn overload accepts, so it is
        // registered directly and both values are dropped.
        Subscriptions.Add<RewardItemModel, int>(
            h => Event.OnRequestClaimReward += h, h => Event.OnRequestClaimReward -= h, (_, _) => Redraw());
        RedrawOn(h => Event.OnPassPurchased += h, h => Event.OnPassPurchased -= h);
    }

    /// <summary>
    /// Waiting rewards win over the purchase state: 3 unclaimed shows OPEN with a count of 3,
    /// bought or not. Only the other branch can hide the entry, once everything is claimed.
    /// </summary>
    protected override GameEventSlotState CheckSlotState() => Event.TryGetCurrentUnclaimedRewards(out var count)
        ? new GameEventSlotState("OPEN").WithRewardsWaiting(count)
        : new(Event.IsPurchased ? "EVOLVE</style>" : "SALE</style>") { IsHidden = Event.IsAllClaimed() };

    protected override Task ShowPopup(CancellationToken dismissed) => new RiviDediPopupProvider(Audio).Show(
        dismissed, popup => new RiviDediPopupPresenter(Event, popup, UserContainer, Audio, iapService, config, unitIcons));

    /// <summary>
    /// Runs after subscriptions are gone and the popup's token is cancelled, and on every screen
    /// close, not just when the event ends.
    /// </summary>
    protected override void OnDispose() => logger.Log("RIVI DEDI PRESENTER DISPOSED", DebugStatus.Info);
}
