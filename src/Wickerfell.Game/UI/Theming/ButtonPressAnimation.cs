namespace Wickerfell.Game.UI.Theming;

/// <summary>Squashes a button's face under the finger, and lets it spring back.</summary>
public sealed class ButtonPressAnimation : Component
{
    private static readonly Vector2 PressWarp = new(0.97f, 0.9f);

    public ButtonPressAnimation(Button button, Node face) : base(face)
    {
        button.Pressed += () => Play(() => face.TweenScale(button.Interactable ? PressWarp : Vector2.One, 0.06f));
        button.Released += () => Play(() => face.TweenScale(1, 0.2f).Eased(Ease.OutBack));
    }

    private void Play(Func<Tween> tween)
    {
        Node.KillTweens();
        tween().Unscaled();
    }
}

/// <summary>Lets a button's content sink a little under the finger.</summary>
public sealed class NewButtonPressAnimation : Component
{
    private const float PressOffset = 10;

    public NewButtonPressAnimation(Button button, Node content) : base(content)
    {
        var rest = content.Position;
        button.Pressed += () => content.Position = rest - new Vector2(0, button.Interactable ? PressOffset : 0);
        button.Released += () => content.Position = rest;
    }
}
