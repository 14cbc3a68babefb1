/*
 * Opens one claim popup per event and can dismiss it from outside. The base class owns the
 * cancellation source, which both marks a strategy as showing and closes its popup; each subclass
 * only supplies the popup for its kind of event. Nothing here pays: the rewards are granted by the
 * separate grant strategies, which listen to the same model.
 */
using Wickerfell.Game.LiveEvents.DailyQuest;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.ShopAndEvents.BattlePass;
using Wickerfell.Game.UI.ShopAndEvents.QuestTasks;
using Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

namespace Wickerfell.Game.LiveEvents.Pending;

/// <summary>Offers an event's leftovers in a claim popup.</summary>
public interface IGameEventPendingRewardShowStrategy
{
    /// <summary>Does nothing while the popup is already open.</summary>
    void Execute();

    /// <summary>Closes the popup. The leftovers stay, and the next <see cref="Execute"/> offers them again.</summary>
    void UnExecute();

    void Cleanup();
}

/// <inheritdoc cref="IGameEventPendingRewardShowStrategy"/>
public abstract class PendingRewardShowStrategy : IGameEventPendingRewardShowStrategy
{
    /// <summary>
    /// Null means that Execute may show the popup. It is not reset when the popup ends by itself,
    /// so further calls to Execute do nothing until UnExecute or Cleanup has run.
    /// </summary>
    private CancellationTokenSource? _showing;

    public void Execute()
    {
        if (_showing is null)
        {
            _showing = new();
            // The task is not awaited: Execute returns while the popup is still open, so a caller
            // looping over several strategies does not wait for the player.
            ShowPopup(_showing.Token).Forget();
        }
    }

    public void UnExecute() => Cleanup();

    public void Cleanup()
    {
        // Cancelling the token handed to ShowPopup is what dismisses the popup. With nothing
        // showing this does nothing, so repeated calls are harmless.
        _showing?.Cancel();
        _showing = null;
    }

    protected abstract Task ShowPopup(CancellationToken dismissed);
}

public sealed class DailyQuestPendingRewardShowStrategy(DailyQuestEvent model, IAudioService audio, IMyLogger logger)
    : PendingRewardShowStrategy
{
    /// <summary>
    /// Made once and reused for each showing, whereas the other two strategies create a provider
    /// per call.
    /// </summary>
    private readonly IDailyQuestClaimPopupProvider _popupProvider = new DailyQuestClaimPopupProvider(model, audio);

    protected override Task ShowPopup(CancellationToken dismissed)
    {
        logger.Log($"UnclaimedRewardsCount: {model.UnclaimedRewards.Count} Id: {model.Id} Name: {model.Name}", DebugStatus.Info);
        return _popupProvider.Show(dismissed);
    }
}

public sealed class BattlePassPendingRewardShowStrategy(BattlePassEvent model, IAudioService audio) : PendingRewardShowStrategy
{
    /// <summary>
    /// The presenter is created in the callback because it needs the popup instance as well as the
    /// model.
    /// </summary>
    protected override Task ShowPopup(CancellationToken dismissed) =>
        new BPEndedPopupProvider(audio).Show(dismissed, popup => new BPEndedPopupPresenter(model, popup));
}

public sealed class RiviDediPendingRewardShowStrategy(RiviDediEvent model, IAudioService audio, IUserContainer userContainer)
    : PendingRewardShowStrategy
{
    protected override Task ShowPopup(CancellationToken dismissed) =>
        new RiviDediEndedPopupProvider(audio, userContainer)
            .Show(dismissed, popup => new RiviDediEndedPopupPresenter(model, popup));
}
