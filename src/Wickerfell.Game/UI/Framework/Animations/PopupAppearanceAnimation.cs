namespace Wickerfell.Game.UI.Framework.Animations;

/// <summary>
/// How every popup comes and goes: <paramref name="node"/> fades while <paramref name="panel"/> grows or shrinks.
/// </summary>
public sealed class PopupAppearanceAnimation(Node node, IElement panel) : Component(node)
{
    private readonly FadeComponent _fade = new(node);
    private readonly ScaleAnimationComponent _scale = new(panel.Node);

    public void PlayShow(Action? onComplete = null)
    {
        var onEach = AfterBoth(onComplete);
        _fade.FadeIn(onEach);
        _scale.ScaleIn(onEach);
    }

    public void PlayHide(Action? onComplete = null)
    {
        var onEach = AfterBoth(onComplete);
        _scale.ScaleOut(onEach);
        _fade.FadeOut(onEach);
    }

    /// <summary>Stops a running show or hide where it stands; its callback is dropped.</summary>
    public void Cleanup()
    {
        _fade.KillAnimations();
        _scale.KillAnimations();
    }

    private static Action AfterBoth(Action? onComplete)
    {
        var completed = 0;
        return () =>
        {
            if (++completed == 2)
            {
                onComplete?.Invoke();
            }
        };
    }
}
