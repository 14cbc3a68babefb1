/*
 * Describes one age as plain data: identity and pictures are fixed at construction, while prices,
 * economy and the warrior list stay settable afterwards. The icon methods hand out the race's
 * atlas, and GetAgeIconRefence pairs it with Level as the picture's name, so both atlases need a
 * picture named after that number.
 */
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Config.Campaign;

/// <summary>One age: the player's warriors, base and economy while living in it.</summary>
public sealed class AgeConfig : IConfigWithId, ILevelConfig
{
    public int Id { get; init; }

    /// <summary>Coins to evolve out of this age.</summary>
    public float Price { get; set; }

    public float GemsPerAge { get; set; }
    public EconomyConfig Economy { get; set; } = new();

    /// <summary>Light, medium, heavy.</summary>
    public IReadOnlyList<int> WarriorsId { get; set; } = [];

    public string Name { get; init; } = "";
    public required AssetReference AgeIconCatsRefence { get; init; }
    public required AssetReference AgeIconDogsRefence { get; init; }
    public string Description { get; init; } = "";
    public string DateRange { get; init; } = "";
    public required AssetReference BasePrefab { get; init; }
    public int Level { get; init; }
    public string? FBConfigId { get; set; }

    /// <summary>
    /// Only Race.Dog gets the dog atlas; None and Rat fall through to the cat one. An age at Level
    /// 3 asks for "3".
    /// </summary>
    public IIconReference GetAgeIconRefence(Race currentRace) =>
        new IconReference(currentRace == Race.Dog ? AgeIconDogsRefence : AgeIconCatsRefence, $"{Level}");

    public AssetReference GetAgeIconCatsRefence() => AgeIconCatsRefence;

    public AssetReference GetAgeIconDogsRefence() => AgeIconDogsRefence;
}
