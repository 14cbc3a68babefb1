/*
 * Teaches the asset catalogue to build pictures on request. The resolver splits a key at its
 * slashes and matches the parts; Portrait and the wardrobe supply the sprites, and Atlas gathers
 * them into an array. Null means that the key fits no pattern or that nothing could be found for
 * it.
 */
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Battle.Looks;

/// <summary>
/// Answers the keys of the pictures that are made from other drawings: portraits, age icons, and bases in a race's colours.
/// </summary>
public static class LookAssets
{
    private static readonly string[] Weights = ["light", "medium", "heavy"];

    private static LookBook Book => LookBook.Current;

    public static void Register(AssetCatalogue catalogue) => catalogue.AddResolver(key => key.Split('/') switch
    {
        ["portraits", var age, var race] => Atlas(Weights.Select(weight => Portrait(weight, $"{age}-{weight}", race))),
        ["ages", var timeline, var skin]
            when RaceOf(skin) is { } race && Book.Timelines.TryGetValue(timeline, out var ages) =>
            Atlas(ages.Select((age, index) => AgeEmblem.Draw($"{index + 1}", age, race))),
        ["rivi-dedi", var race and ("cat" or "dog")] => Atlas(RiviDedi(race)),
        ["bases", var age, var skin] when RaceOf(skin) is { } race && Wardrobe.Has($"bases/{age}") =>
            Book.Wardrobe.Dress(age, Wardrobe.Read($"bases/{age}"), race),
        _ => (object?)null,
    });

    private static Race? RaceOf(string skin) => Enum.TryParse<Race>(skin, ignoreCase: true, out var race) ? race : null;

    /// <summary>
    /// Timelines and ages count from 1 in the names, so the second age of the first timeline is
    /// animal_T_1_A_2. The not_opened picture comes last and is dressed for the cat, whichever race
    /// is asked for.
    /// </summary>
    private static IEnumerable<Sprite?> RiviDedi(string race) => Book.Timelines.Values
        .SelectMany((ages, t) => ages.Select((age, a) => Portrait($"animal_T_{t + 1}_A_{a + 1}", $"{age}-heavy", race)))
        .Append(Book.Wardrobe.Dress("not_opened", Wardrobe.Read("warriors/unknown"), Race.Cat));

    private static Sprite? Portrait(string name, string warrior, string skin) =>
        Book.FindWarrior($"warriors/{warrior}/{skin}") is var (look, race) ? Book.CostumeOf(look).Portrait(name, race) : null;

    /// <summary>
    /// Leaves out the pictures that could not be made, and gives null instead of an empty array.
    /// </summary>
    private static Sprite[]? Atlas(IEnumerable<Sprite?> sprites) =>
        sprites.OfType<Sprite>().ToArray() is [_, ..] atlas ? atlas : null;
}
