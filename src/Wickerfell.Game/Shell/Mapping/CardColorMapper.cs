/*
 * Turns a card's rarity into an opaque colour, with white for any unlisted type.
 */
using Wickerfell.Game.Config.Cards;

namespace Wickerfell.Game.Shell.Mapping;

/// <summary>The colour of each card rarity.</summary>
public static class CardColorMapper
{
    public static Color GetColorForType(CardType type) => type switch
    {
        CardType.Common => FromBytes(192, 209, 239),
        CardType.Rare => FromBytes(27, 164, 255),
        CardType.Epic => FromBytes(166, 50, 243),
        CardType.Legendary => FromBytes(255, 199, 0),
        _ => Color.White,
    };

    /// <summary>
    /// The float divisor keeps the fraction: 192 gives about 0.753, where integer division would
    /// give 0.
    /// </summary>
    private static Color FromBytes(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, 1);
}
