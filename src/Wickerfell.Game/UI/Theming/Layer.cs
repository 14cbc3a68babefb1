namespace Wickerfell.Game.UI.Theming;

/// <summary>The sort orders of the game's canvases, from back to front.</summary>
public static class Layer
{
    public const int Backdrop = -100;
    public const int Hud = 100;
    public const int Curtain = 200;
    public const int TabFrame = 300;
    public const int Screen = 400;
    public const int Menu = 500;
    public const int Header = 510;

    /// <summary>
    /// The tutorial's arrows: over the screens, the menu and the header, whose buttons they point at, and beneath every popup,
    /// which covers those buttons. An arrow at a button in a popup is drawn over that popup instead.
    /// </summary>
    public const int Pointer = 550;

    public const int Popup = 600;
    public const int Rewards = 700;

    /// <summary>Screens that take over the whole window, which the tutorial's pointers must not show through.</summary>
    public const int Takeover = 780;

    public const int Travel = 800;
    public const int Loading = 900;

    /// <summary>What the player must read even while a loading screen is up.</summary>
    public const int Alert = 950;

    public const int Platform = 1000;
}
