namespace Wickerfell.Game.UI.Framework.Widgets;

public static class ButtonExtensions
{
    /// <summary>Passes the button's clicks on to an event of its view, whoever listens to that event by then.</summary>
    public static T Raising<T>(this T button, Func<Action?> viewEvent) where T : Button
    {
        button.Clicked += () => viewEvent()?.Invoke();
        return button;
    }
}
