namespace Wickerfell.Game.UI.Framework.Utilities;

/// <summary>The component that lends its lifetime to the routines of plain services.</summary>
public sealed class CoroutineRunner(Node node) : Component(node), ICoroutineRunner
{
    public Routine StartCoroutine(IEnumerator<Yield> routine) => StartRoutine(routine);

    public void StopCoroutine(Routine routine) => routine.Stop();
}
