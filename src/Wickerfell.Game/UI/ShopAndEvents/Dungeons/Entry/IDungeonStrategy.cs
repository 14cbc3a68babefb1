namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;

/// <summary>Leaves the menu for one kind of dungeon.</summary>
public interface IDungeonStrategy
{
    void Execute();
}

/// <summary>Announced but not playable: keep its dungeon locked in the data.</summary>
public sealed class LegendsStrategy : IDungeonStrategy
{
    public void Execute() => throw new NotImplementedException("The Legends dungeon cannot be launched.");
}

/// <inheritdoc cref="LegendsStrategy"/>
public sealed class BossesStrategy : IDungeonStrategy
{
    public void Execute() => throw new NotImplementedException("The Bosses dungeon cannot be launched.");
}
