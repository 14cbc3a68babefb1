/*
 * Runs an endless routine from enabling to disabling, which sets the next sprite after every
 * interval.
 */
namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>Alternates an image between two sprites while it is enabled.</summary>
public sealed class SpriteSwapper(Image targetImage, Sprite spriteA, Sprite spriteB, float swapInterval = 0.5f)
    : Component(targetImage.Node)
{
    /// <summary>
    /// Survives a restart, so the alternation goes on with the sprite that was due.
    /// </summary>
    private bool _useSpriteA = true;

    public void StartSwapping()
    {
        StopAllRoutines();
        StartRoutine(Swap());
    }

    protected override void OnEnabled() => StartSwapping();

    protected override void OnDisabled() => StopAllRoutines();

    private IEnumerator<Yield> Swap()
    {
        while (true)
        {
            // Waits first: by default spriteA is set after about 0.5 seconds and spriteB after
            // about 1.
            yield return Yield.Seconds(swapInterval);
            targetImage.Sprite = _useSpriteA ? spriteA : spriteB;
            _useSpriteA = !_useSpriteA;
        }
    }
}
