/*
 * Converts enumeration values to display names, skins, particles and other enumerations, by switch
 * or by the value's own name.
 */
using System.Text.RegularExpressions;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.Shell.Mapping;

/// <summary>The game's enumerations as names, skins and particles.</summary>
public static partial class EnumExtensions
{
    /// <summary>
    /// Currencies without a particle of their own fall back to coins.
    /// </summary>
    public static AttractableParticleType ToAttractableVfx(this CurrencyType currency) => currency switch
    {
        CurrencyType.Gems => AttractableParticleType.Gems,
        CurrencyType.SkillsPetFeed => AttractableParticleType.SkillPotions,
        _ => AttractableParticleType.Coins,
    };

    public static AttractableParticleType ToAttractableVfx(this GameEventType _) => AttractableParticleType.BattlePass;

    /// <summary>
    /// Puts a space at each step from a small to a capital letter, so a value named PetFeed would
    /// read "Pet Feed".
    /// </summary>
    public static string ToName(this BoostSource source) => WordBreak().Replace($"{source}", "$1 $2");

    public static string ToName(this BoostType type) => WordBreak().Replace($"{type}", "$1 $2");

    /// <summary>
    /// Only Cat gives Dog; None and Rat both give Cat.
    /// </summary>
    public static Race OppositeRace(this Race race) => race == Race.Cat ? Race.Dog : Race.Cat;

    /// <summary>
    /// None shares the cat skin, so a player without a race still has one.
    /// </summary>
    public static string ToSkin(this Race race) => race switch
    {
        Race.None or Race.Cat => "Cat",
        Race.Dog => "Dog",
        Race.Rat => "Rat",
        _ => throw new ArgumentOutOfRangeException(nameof(race), $"Unsupported Race: {race}"),
    };

    /// <summary>
    /// Ignores case, and throws ArgumentException when no member has the name.
    /// </summary>
    public static T ParseEnum<T>(this string name) where T : struct, Enum => Enum.Parse<T>(name, ignoreCase: true);

    /// <summary>The value of the same name in another enumeration.</summary>
    public static T ConvertEnum<T>(this Enum value) where T : struct, Enum => Enum.Parse<T>($"{value}");

    [GeneratedRegex("([a-z])([A-Z])")]
    private static partial Regex WordBreak();
}
