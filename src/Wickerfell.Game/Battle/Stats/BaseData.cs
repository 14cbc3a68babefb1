/*
 * Carries a base's numbers as an immutable record, with a builder that gathers them one call at a
 * time.
 */
namespace Wickerfell.Game.Battle.Stats;

/// <summary>A base's plain numbers, before any boost.</summary>
public sealed record BaseData(AssetReference BaseAssetReference, int Layer, float Health, float CoinsAmount) : IBaseData
{
    public sealed class BaseDataBuilder
    {
        private BaseData _data = new(new AssetReference(""), 0, 0, 0);

        public BaseDataBuilder WithAssetReference(AssetReference asset) => With(_data with { BaseAssetReference = asset });
        public BaseDataBuilder WithLayer(int layer) => With(_data with { Layer = layer });
        public BaseDataBuilder WithHealth(float health) => With(_data with { Health = health });
        public BaseDataBuilder WithCoins(float coins) => With(_data with { CoinsAmount = coins });

        public BaseData Build() => _data;

        /// <summary>
        /// Each step swaps in a changed copy, so a BaseData already built keeps its numbers when
        /// the builder is used further.
        /// </summary>
        private BaseDataBuilder With(BaseData data)
        {
            _data = data;
            return this;
        }
    }
}
