/*
 * Decides at each opening of the start-battle screen whether to show the skip popup. Unlocking the
 * feature switches skipping on, an age change arms the popup, and the next opening may show it.
 * The saved first-popup flag divides the two phases: before it is set the popup announces that
 * skipping is on, and afterwards it only reminds a player who has it off.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Settings;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Progression.SkipBattles;

/// <summary>
/// Switches battle skipping on when it unlocks, explains it after the next evolution, and after later evolutions
/// reminds a player who has switched it off.
/// </summary>
public sealed class SkipBattlePopupReminder(
    IFeatureUnlockSystem features,
    ISkipBattlePopupProvider provider,
    IConfigRepository config,
    IUserContainer userContainer,
    IMyLogger logger) : IInitializable, IDisposable, IGameScreenListener<IStartBattleScreen>, IAgeChangeListener
{
    /// <summary>
    /// Armed by an age change and cleared by a showing. It lives in memory only, so an evolution
    /// from an earlier session does not count.
    /// </summary>
    private bool _isNewEvolveComplete;

    private SettingsSaveGame Settings => userContainer.State.SettingsSaveGame;

    private bool IsUnlocked => features.IsFeatureUnlocked(Feature.SkipBattles);

    public void Initialize() => features.FeatureUnlocked += OnFeatureUnlocked;

    public void Dispose() => features.FeatureUnlocked -= OnFeatureUnlocked;

    public void OnAgeChange(int ageIndex) => _isNewEvolveComplete = true;

    public void OnScreenOpened(IStartBattleScreen screen)
    {
        CheckActivityForOldUsers();
        TryToShowPopup();
    }

    /// <summary>
    /// Leaving the screen releases the popup too, even if the player has not closed it.
    /// </summary>
    public void OnScreenClosed(IStartBattleScreen screen) => provider.Dispose();

    public void OnScreenDisposed(IStartBattleScreen screen) => provider.Dispose();

    private void OnFeatureUnlocked(Feature feature)
    {
        // Once the first popup has been shown the setting belongs to the player, and an unlock
        // event must not overwrite it.
        if (feature == Feature.SkipBattles && !Settings.IsFirstPopupShown)
        {
            Settings.SetSkipBattlesActive(true, SkipAnalyticsType.FirstAutoOn);
        }
    }

    /// <summary>
    /// Covers a feature that was unlocked before this object could hear the event. It has to run
    /// before TryToShowPopup, which shows the first popup only when skipping is on.
    /// </summary>
    private void CheckActivityForOldUsers()
    {
        if (!Settings.IsFirstPopupShown && IsUnlocked)
        {
            Settings.SetSkipBattlesActive(true, SkipAnalyticsType.None);
            userContainer.RequestSaveGame(false);
        }
    }

    private void TryToShowPopup()
    {
        var interval = TimeSpan.FromMinutes(config.FeatureConfigRepository.GetBattleSkipSettings().NotificationIntervalMinutes);
        var hasIntervalPassed = Time.DeviceUtcNow - Settings.LastTimeSkipBattlesPopupShown > interval;
        var isOff = !Settings.IsSkipBattlesActive;
        // The first popup ignores the interval. After it, with an interval of 60 minutes and
        // skipping off, 61 minutes since the last showing is due and exactly 60 is not.
        var isDue = Settings.IsFirstPopupShown ? isOff && hasIntervalPassed : !isOff;
        if (isDue && IsUnlocked && _isNewEvolveComplete)
        {
            // The popup is not awaited, so both flags are set while it is still loading or open,
            // and reopening the screen does not start a second one.
            ShowPopup().Forget();
            Settings.SetFirstPopupShown(true);
            _isNewEvolveComplete = false;
        }

        logger.Log(
            $"Try to show popup interval: {hasIntervalPassed}, \n is screen opened: {true}, \n is not active: {isOff}, " +
            $"\n is feature unlocked {IsUnlocked}",
            DebugStatus.Info);
    }

    private async Task ShowPopup()
    {
        var popup = await provider.Load();
        await popup.Value.ShowAndAwaitForDecision();
        provider.Dispose();
    }
}
