using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.UI.Framework.Currencies;

/// <summary>The header's two counters: coins at the left and gems at the right.</summary>
public sealed class CurrenciesUI : Component
{
    public CurrenciesUI(Node node) : base(node) =>
        node.Fill().With(CoinsView.At(Anchor.Left, 40), GemsView.At(Anchor.Right, -24));

    public CurrencyView CoinsView { get; } = new(new Node("Coins"), AttractableParticleType.Coins);

    public CurrencyView GemsView { get; } = new(new Node("Gems"), AttractableParticleType.Gems);
}
