/*
 * Hands out sprays from a queue of idle ones and builds a new one under its own node only when
 * that queue is empty.
 */
using Wickerfell.Game.Battle.Coins;

namespace Wickerfell.Game.UI.ShopAndEvents.RewardCells;

/// <summary>A pool of sprays of one currency.</summary>
public sealed class FlyingCurrencySpawner(Node node, Sprite icon) : Component(node)
{
    private const int SpraySize = 8;

    private readonly Queue<FlyingCurrencyNew> _pool = [];

    public FlyingCurrencyNew Spawn()
    {
        var spray = _pool.TryDequeue(out var idle) ? idle : Node.Add(new FlyingCurrencyNew(new Node(), icon, SpraySize));
        // Despawn hides a spray, so a reused one must be shown again.
        spray.Node.Active = true;
        return spray;
    }

    public void Despawn(FlyingCurrencyNew spray) => _pool.Enqueue(spray.Hidden());
}
