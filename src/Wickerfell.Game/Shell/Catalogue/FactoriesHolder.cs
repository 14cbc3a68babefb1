/*
 * Gathers the battle's object factories in one record, so that each can be used by its own
 * interface and all can be walked as GameObjectFactory for clean-up.
 */
using Wickerfell.Game.Battle.Bases;
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.PickUps;
using Wickerfell.Game.Battle.Projectiles;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.BattleExtensions.Effects;

namespace Wickerfell.Game.Shell.Catalogue;

public interface IFactoriesHolder
{
    IUnitFactory UnitFactory { get; }
    ICoinFactory CoinFactory { get; }
    IVfxFactory VfxFactory { get; }
    IProjectileFactory ProjectileFactory { get; }
    IBaseFactory BaseFactory { get; }
    IPickUpFactory PickUpFactory { get; }

    /// <summary>The six, in the order in which they are cleared.</summary>
    IEnumerable<GameObjectFactory> Factories { get; }
}

/// <summary>The factories whose objects go when a battle is cleared.</summary>
public sealed record FactoriesHolder(
    IUnitFactory UnitFactory,
    ICoinFactory CoinFactory,
    IVfxFactory VfxFactory,
    IProjectileFactory ProjectileFactory,
    IBaseFactory BaseFactory,
    IPickUpFactory PickUpFactory) : IFactoriesHolder
{
    /// <summary>
    /// This order, not that of the constructor, is the one callers see. OfType leaves out a factory
    /// that does not derive from GameObjectFactory, such as a bare implementation of the interface,
    /// so its objects are not reached through this list.
    /// </summary>
    public IEnumerable<GameObjectFactory> Factories =>
        new object[] { VfxFactory, UnitFactory, ProjectileFactory, CoinFactory, BaseFactory, PickUpFactory }
            .OfType<GameObjectFactory>();
}
