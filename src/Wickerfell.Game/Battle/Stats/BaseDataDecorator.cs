/*
 * Wraps a base's numbers so that boosts can be stacked without touching the source. Each read runs
 * down the chain, so two health boosts of 1.5 and 2 turn 100 into 300.
 */
namespace Wickerfell.Game.Battle.Stats;

/// <summary>Passes every number of a base through; subclasses scale its health or its loot.</summary>
public class BaseDataDecorator(IBaseData baseData) : IBaseData
{
    public virtual float CoinsAmount => baseData.CoinsAmount;
    public virtual float Health => baseData.Health;
    public AssetReference BaseAssetReference => baseData.BaseAssetReference;
    public int Layer => baseData.Layer;
}

public sealed class BaseHealthBoostDecorator(IBaseData baseData, float healthMultiplier) : BaseDataDecorator(baseData)
{
    public override float Health => base.Health * healthMultiplier;
}

public sealed class BaseLootBoostDecorator(IBaseData baseData, float multiplier) : BaseDataDecorator(baseData)
{
    public override float CoinsAmount => base.CoinsAmount * multiplier;
}
