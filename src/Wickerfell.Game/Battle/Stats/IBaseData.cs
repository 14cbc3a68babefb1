namespace Wickerfell.Game.Battle.Stats;

/// <summary>A base's numbers.</summary>
public interface IBaseData
{
    AssetReference BaseAssetReference { get; }

    /// <summary>The loot of the whole base, paid out as it takes damage.</summary>
    float CoinsAmount { get; }

    int Layer { get; }
    float Health { get; }
}
