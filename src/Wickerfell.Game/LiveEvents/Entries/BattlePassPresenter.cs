/*
 * Keeps the battle pass's entry in step with its event and opens its popup. Subscribe ties timer
 * ticks, experience, levels, cycle changes, purchases and claim requests to a redraw, and
 * CheckSlotState then works out the whole look from the event's present state. Because nothing is
 * carried from one redraw to the next, a new cause for redrawing needs only another subscription.
 */
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Monetization.Purchases;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Attractors;
using Wickerfell.Game.UI.ShopAndEvents.BattlePass;
using Wickerfell.Game.UI.ShopAndEvents.EventSlots;

namespace Wickerfell.Game.LiveEvents.Entries;

/// <summary>
/// The battle pass's entry: a ring towards the next level, or "OPEN" while rewards wait. Earned points fly to it.
/// </summary>
public sealed class BattlePassPresenter(
    BattlePassEvent model,
    GameEventView view,
    IAudioService audio,
    IUserContainer userContainer,
    IIAPService iapService,
    IParticleAttractorRegistry attractors,
    IHapticService haptics,
    IMyLogger logger) : GameEventPresenter<BattlePassEvent>(model, view, audio, userContainer)
{
    /// <summary>
    /// The attractor is registered under the event's particle type, and its removal is added to
    /// Subscriptions right away, so that the registry does not hold on to this view once the
    /// subscriptions are disposed.
    /// </summary>
    protected override void Subscribe()
    {
        var particles = Event.Type.ToAttractableVfx();
        attractors.Register(particles, View.Attractor);
        Subscriptions.Add(() => attractors.TryDeregister(particles));
        RedrawOn<float>(h => Event.OnEventTimerTick += h, h => Event.OnEventTimerTick -= h);
        Subscriptions.Add(h => Event.OnExpUp += h, h => Event.OnExpUp -= h, ProgressChanged);
        RedrawOn(h => Event.OnLevelUp += h, h => Event.OnLevelUp -= h);
        Subscriptions.Add(h => Event.OnCycleChanged += h, h => Event.OnCycleChanged -= h, ProgressChanged);
        RedrawOn(h => Event.OnPassPurchased += h, h => Event.OnPassPurchased -= h);
        RedrawOn<RewardItemModel>(h => Event.OnRequestClaimReward += h, h => Event.OnRequestClaimReward -= h);
    }

    /// <summary>
    /// Waiting rewards take precedence: the timer and the ring are given only when there is nothing
    /// to claim.
    /// </summary>
    protected override GameEventSlotState CheckSlotState() => Event.TryGetCurrentUnclaimedRewards(out var count)
        ? new GameEventSlotState("OPEN").WithRewardsWaiting(count)
        : new(TimerText(Event.EventTimeLeft)) { Ring = Event.GetExpFill() };

    /// <summary>
    /// Each opening gets a new provider and presenter, so no popup state is kept here.
    /// </summary>
    protected override Task ShowPopup(CancellationToken dismissed) => new BattlePassPopupProvider(Audio).Show(
        dismissed, popup => new BattlePassPopupPresenter(Event, popup, UserContainer, Audio, haptics, iapService, logger));

    protected override void OnDispose() => logger.Log("BATTLE PASS PRESENTER DISPOSED", DebugStatus.Info);

    private void ProgressChanged()
    {
        logger.Log("BATTLE PASS PROGRESS CHANGED", DebugStatus.Info);
        Redraw();
    }
}
