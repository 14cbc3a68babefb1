/*
 * Sits between the skip popup and the saved settings: it reads the flags, picks the matching texts
 * and writes the player's choice back. One instance serves successive popups, so it hooks on to
 * the settings once, after the game's initialization, and re-raises their change event for
 * whichever popup is open. The texts are worked out from the current flag at each call, so a
 * listener only has to read them again.
 */
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.State.Settings;

namespace Wickerfell.Game.UI.Progression.SkipBattles;

/// <summary>The battle-skip setting as its popup explains and changes it.</summary>
public sealed class SkipBattlePopupPresenter : IDisposable
{
    private const string ENABLED_TITLE_TEXT = "Battle Skip <style=Greengo>Enabled</style>";
    private const string DISABLED_TITLE_TEXT = "Battle Skip <style=SpecialRed>Disabled</style>";

    private const string ENABLED_INFO_TEXT =
        "<style=ExclusiveGrey>Battles you've already won will be \n skipped after you evolve. You can \n " +
        "change this in the settings</style>";

    private const string DISABLED_INFO_TEXT =
        "<style=ExclusiveGrey>You can turn on Battle Skip now to \n stop replaying battles you've \n already won</style>";

    private readonly IUserContainer _userContainer;
    private readonly IGameInitializer _gameInitializer;

    public SkipBattlePopupPresenter(IUserContainer userContainer, IGameInitializer gameInitializer)
    {
        _userContainer = userContainer;
        _gameInitializer = gameInitializer;
        // Settings reads the user state, so hooking on to it waits for Init instead of happening
        // in the constructor.
        gameInitializer.OnPostInitialization += Init;
    }

    public event Action? SkipBattlesChanged;

    private SettingsSaveGame Settings => _userContainer.State.SettingsSaveGame;

    public bool IsSkipEnabled() => Settings.IsSkipBattlesActive;

    public bool IsHintShown() => Settings.IsSkipBattlesHintShown;

    public Race GetCurrentRace() => _userContainer.State.RaceState.CurrentRace;

    public string GetTitleText() => IsSkipEnabled() ? ENABLED_TITLE_TEXT : DISABLED_TITLE_TEXT;

    public string GetInfoText() => IsSkipEnabled() ? ENABLED_INFO_TEXT : DISABLED_INFO_TEXT;

    public void SetSkipEnabled(bool isOn)
    {
        // Only switching on names the popup as the source; switching off passes None.
        Settings.SetSkipBattlesActive(isOn, isOn ? SkipAnalyticsType.PopupAutoOn : SkipAnalyticsType.None);
        _userContainer.RequestSaveGame(false);
    }

    /// <summary>
    /// Marks the hint as shown only while skipping is off, so a caller that is about to switch it
    /// on has to call this first.
    /// </summary>
    public void TryToHideHint()
    {
        if (!IsSkipEnabled())
        {
            Settings.SetSkipBattlesHintShown(true);
        }
    }

    public void SetLastShownTime(DateTime utc) => Settings.SetLastTimeSkipBattlesPopupShown(utc);

    public void Dispose() => _gameInitializer.OnPostInitialization -= Init;

    /// <summary>
    /// The new value is dropped because listeners read it again through IsSkipEnabled.
    /// </summary>
    private void Init() => Settings.SkipBattlesActiveChanged += _ => SkipBattlesChanged?.Invoke();
}
