namespace Wickerfell.Game.Battle.Coins;

/// <summary>An effect over the menus that is used once: it recycles itself a while after its launch.</summary>
public abstract class CurrencyVfx(Node node) : FlyingReward(node)
{
    public const float Lifetime = 8;

    public void Launch()
    {
        StopAllRoutines();
        StartRoutine(Expire());
    }

    private IEnumerator<Yield> Expire()
    {
        yield return Yield.Seconds(Lifetime);
        Recycle();
    }
}
