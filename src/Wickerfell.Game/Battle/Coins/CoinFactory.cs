/*
 * Hands out the objects that carry coins and other rewards, and takes them back through Reclaim.
 * Loot coins come from a pool and are created only when it has none to give, while sprays and
 * glows are built under one shared canvas. Each of them gets this factory as its OriginFactory,
 * which is how Recycle on a reward leads back here. After Cleanup, the next spray or glow builds a
 * new canvas.
 */
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.Battle.Coins;

/// <summary>Pools loot coins, and makes a new currency effect for every request.</summary>
public sealed class CoinFactory : GameObjectFactory, ICoinFactory
{
    /// <summary>
    /// A type without an entry here gets null from GetCurrencyVfx, so callers must cope with having
    /// no spray.
    /// </summary>
    private static readonly Dictionary<AttractableParticleType, (string Icon, int Count)> Sprays = new()
    {
        [AttractableParticleType.Coins] = ("icons/coin", 12),
        [AttractableParticleType.Gems] = ("icons/gem", 10),
        [AttractableParticleType.SkillPotions] = ("icons/pet-feed", 8),
        [AttractableParticleType.BattlePass] = ("icons/pass-point", 8),
        [AttractableParticleType.KeysVedoDuzu] = ("icons/key", 3),
    };

    private static readonly Dictionary<AttractableParticleType, Color> Glows = new()
    {
        [AttractableParticleType.Coins] = Palette.Coins,
        [AttractableParticleType.Gems] = Palette.Gems,
    };

    private readonly Pools<Type, LootFlyingReward> _lootCoinsPool = new();
    private Canvas? _parentInstance;

    public LootFlyingReward GetLootCoin() => _lootCoinsPool.Take(typeof(LootFlyingReward))
        ?? CreateGameObjectInstance(() => new LootFlyingReward(new Node("LootCoin")) { OriginFactory = this });

    public FlyingCurrencyNew? GetCurrencyVfx(CurrencyType type) => GetCurrencyVfx(type.ToAttractableVfx());

    public FlyingCurrencyNew? GetCurrencyVfx(AttractableParticleType type) => Sprays.TryGetValue(type, out var spray)
        ? GetParent().Add(
            new FlyingCurrencyNew(new Node($"{type}Spray"), Art.Sprite(spray.Icon), spray.Count) { OriginFactory = this })
        : null;

    /// <summary>
    /// Glows has fewer entries than Sprays: SkillPotions, for instance, has a spray but gets null
    /// here.
    /// </summary>
    public AttractedCurrencyVfx? GetAttractedCurrencyVfx(AttractableParticleType type) => Glows.TryGetValue(type, out var color)
        ? GetParent().Add(new AttractedCurrencyVfx(new Node($"{type}Glow"), color) { OriginFactory = this })
        : null;

    public void Reclaim(FlyingReward reward)
    {
        if (reward is LootFlyingReward coin)
        {
            // The key must be the one that GetLootCoin takes with, or returned coins would not be
            // found again.
            _lootCoinsPool.Return(typeof(LootFlyingReward), coin);
        }
        else
        {
            reward.Node.Destroy();
        }
    }

    public override void Cleanup()
    {
        _lootCoinsPool.DestroyAll();
        _parentInstance?.Node.Destroy();
        _parentInstance = null;
    }

    private Node GetParent()
    {
        // Holds for null as well as for a canvas destroyed elsewhere, so a dead canvas is replaced
        // instead of being given children.
        if (_parentInstance is not { IsDestroyed: false })
        {
            _parentInstance = CreateGameObjectInstance(() => new Canvas(new Node("FlyingCurrencyParent"), Layer.Rewards));
        }

        return _parentInstance.Node;
    }
}
