namespace Wickerfell.Game.UI.Framework.Utilities;

/// <summary>Runs frame-stepped routines for services that are not components.</summary>
public interface ICoroutineRunner
{
    Routine StartCoroutine(IEnumerator<Yield> routine);

    void StopCoroutine(Routine routine);
}
