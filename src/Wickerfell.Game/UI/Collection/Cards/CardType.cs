namespace Wickerfell.Game.UI.Collection.Cards;

/// <summary>A card's rarity. The names are shown on screen.</summary>
public enum CardType
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}
