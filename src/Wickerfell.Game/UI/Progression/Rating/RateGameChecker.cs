/*
 * Waits for the game's initialization, then listens for newly opened battles and shows the rating
 * window at a few fixed points of the timeline. An answer is stored under a preference key, which
 * stops later requests. Both handlers are kept in one Subscriptions, so Dispose removes whichever
 * have been added.
 */
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.UI.Progression.Rating;

public interface IRateGameChecker;

/// <summary>Asks for a rating after a few early wins, until the player has answered once.</summary>
public sealed class RateGameChecker : IRateGameChecker, IDisposable
{
    private const string PP_RATE_GAME_CLICKED = "is_rate_game_clicked_save";

    private readonly IUserContainer _userContainer;
    private readonly IRateGameProvider _provider;
    private readonly IPreferences _preferences;
    private readonly Subscriptions _subscriptions = new();

    public RateGameChecker(
        IUserContainer userContainer, IGameInitializer initializer, IRateGameProvider provider, IPreferences preferences)
    {
        _userContainer = userContainer;
        _provider = provider;
        _preferences = preferences;
        _subscriptions.Add(h => initializer.OnPostInitialization += h, h => initializer.OnPostInitialization -= h, Init);
    }

    private ITimelineStateReadonly Timeline => _userContainer.State.TimelineState;

    /// <summary>
    /// Pairs of TimelineId and MaxBattle: (0, 1), (0, 2) and (1, 1) match, while (0, 3) and (1, 2)
    /// do not.
    /// </summary>
    private bool IsTimeToAsk => (Timeline.TimelineId, Timeline.MaxBattle) is (0, 1 or 2) or (1, 1);

    public void Dispose() => _subscriptions.Dispose();

    private void Init() =>
        _subscriptions.Add(h => Timeline.NextBattleOpened += h, h => Timeline.NextBattleOpened -= h, OnNextBattleOpened);

    private void OnNextBattleOpened()
    {
        // Only the presence of the key counts; its stored value is not read.
        if (IsTimeToAsk && !_preferences.HasKey(PP_RATE_GAME_CLICKED))
        {
            Show().Forget();
        }
    }

    private async Task Show()
    {
        // Keeps the window loaded until the decision has been awaited, then releases it.
        using var window = await _provider.Load();
        // Saved at the moment of the answer. If the window goes away without one, the key stays
        // unset and the next matching battle asks again.
        window.Value.OnSetPP += () => _preferences.SetString(PP_RATE_GAME_CLICKED, "true");
        await window.Value.AwaitForDecision();
    }
}
