/*
 * Holds the tweens that register themselves on construction, and steps and then sweeps them in
 * each Update. Killing only sets a flag; removal and the end notice wait for the sweep.
 */
using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Tweening;

/// <summary>Steps a host's tweens and drops the ended ones.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public void KillAllOf(Node target)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Target == target && !tween.IsNested)
            {
                tween.Kill();
            }
        }
    }

    public void Update()
    {
        // Callbacks may add tweens while this loop runs; those are first stepped in the next
        // update.
        var count = _tweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                _tweens[i].Step();
            }
            catch (Exception exception)
            {
                // Killed so that a failing tween does not throw again every frame, while the
                // others go on.
                _tweens[i].Kill();
                Log.Exception(exception);
            }
        }

        // Compacts the list in place and keeps its order. Active nested tweens are dropped too,
        // since their sequence holds and moves them.
        var kept = 0;
        for (var i = 0; i < _tweens.Count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsActive)
            {
                tween.NotifyEnded();
            }
            else if (!tween.IsNested)
            {
                _tweens[kept++] = tween;
            }
        }

        _tweens.RemoveRange(kept, _tweens.Count - kept);
    }
}
