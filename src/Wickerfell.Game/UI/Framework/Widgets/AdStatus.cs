namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>The stage of an advert, reported with each impression.</summary>
public enum AdStatus
{
    Load = 0,
    Show = 1,
    Click = 2,
    Close = 3,
    Complete = 4,
}
