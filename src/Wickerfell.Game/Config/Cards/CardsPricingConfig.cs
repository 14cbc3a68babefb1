namespace Wickerfell.Game.Config.Cards;

/// <summary>What one and ten cards cost in gems.</summary>
public sealed class CardsPricingConfig
{
    public int Id { get; init; }
    public int x1CardPrice { get; init; } = 100;
    public int x10CardPrice { get; init; } = 950;
}
