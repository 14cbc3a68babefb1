using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Shell.Mapping;

namespace Wickerfell.Game.Config.Cards;

/// <summary>A card's rarity. The names are shown on screen.</summary>
public enum CardType
{
    Common,
    Rare,
    Epic,
    Legendary,
}

/// <summary>One collectable card. Its boosts count for as long as it is owned and grow with its level.</summary>
public sealed class CardConfig : IConfigWithId
{
    public int Id { get; init; }
    public CardType Type { get; init; }
    public required Sprite Icon { get; init; }
    public string Name { get; init; } = "";
    public string Derscription { get; init; } = "";
    public float DropChance { get; init; }
    public IReadOnlyList<Boost> Boosts { get; init; } = [];
    public Color ColorIdentifier => CardColorMapper.GetColorForType(Type);

    /// <summary>The frame of its rarity.</summary>
    public Sprite MaterialIdentifier => Art.Sprite($"frames/{Type.ToString().ToLowerInvariant()}");

    /// <summary>Spare copies needed to rise from the level.</summary>
    public int GetUpgradeCount(int level) => level switch
    {
        1 => 2,
        2 => 3,
        _ => 4,
    };
}
