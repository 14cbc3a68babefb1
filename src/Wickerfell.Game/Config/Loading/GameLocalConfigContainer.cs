using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Mapping;
using Wickerfell.Game.Config.Skills;

namespace Wickerfell.Game.Config.Loading;

/// <summary>
/// The content that only a new release can change: names, pictures, asset keys, cards and skills. Each part is one file of
/// data/content. Mapping writes the documents' numbers into these very records, so a container serves one mapping only.
/// </summary>
public sealed class GameLocalConfigContainer
{
    // The files are read side by side, since they cost the start a good deal one after the other. A fault still comes out
    // of the constructor, from the first file in this order that has one.
    public GameLocalConfigContainer()
    {
        var ages = Read<GeneralAgesConfig>("ages");
        var battles = Read<GeneralBattlesConfig>("battles");
        var warriors = Read<GeneralWarriorsConfig>("warriors");
        var weapons = Read<GeneralWeaponConfig>("weapons");
        var skills = Read<GeneralSkillsConfig>("skills");
        var dungeons = Read<DungeonsConfig>("dungeons");
        var difficulty = Read<DifficultyConfig>("difficulty");
        var icons = Read<IconConfig>("icons");
        var cards = Read<CardsConfig>("cards");
        var prices = Read<CardsPricingConfig>("card-prices");
        var summoning = Read<SummoningConfigs>("summoning");
        GeneralAgesConfig = ages.GetAwaiter().GetResult();
        GeneralBattleConfig = battles.GetAwaiter().GetResult();
        GeneralWarriorsConfig = warriors.GetAwaiter().GetResult();
        GeneralWeaponConfig = weapons.GetAwaiter().GetResult();
        GeneralSkillsConfig = skills.GetAwaiter().GetResult();
        DungeonsConfig = dungeons.GetAwaiter().GetResult();
        DifficultyConfig = difficulty.GetAwaiter().GetResult();
        IconConfig = icons.GetAwaiter().GetResult();
        CardsConfig = cards.GetAwaiter().GetResult();
        CardsPricingConfig = prices.GetAwaiter().GetResult();
        SummoningConfigs = summoning.GetAwaiter().GetResult();
    }

    public GeneralAgesConfig GeneralAgesConfig { get; }
    public GeneralBattlesConfig GeneralBattleConfig { get; }
    public GeneralWarriorsConfig GeneralWarriorsConfig { get; }
    public GeneralWeaponConfig GeneralWeaponConfig { get; }
    public GeneralSkillsConfig GeneralSkillsConfig { get; }
    public DungeonsConfig DungeonsConfig { get; }
    public DifficultyConfig DifficultyConfig { get; }
    public IconConfig IconConfig { get; }
    public CardsConfig CardsConfig { get; }
    public CardsPricingConfig CardsPricingConfig { get; }
    public SummoningConfigs SummoningConfigs { get; }

    /// <summary>Reads the files off the frame.</summary>
    public static Task<GameLocalConfigContainer> ReadAhead()
    {
        var host = GameHost.Current;
        return Task.Run(() => host.RunAsCurrent(() => new GameLocalConfigContainer()));
    }

    private static Task<T> Read<T>(string name)
    {
        var (host, path) = (GameHost.Current, EmbeddedConfigProvider.GetPlatformPath($"content/{name}.json"));
        return Task.Run(() => host.RunAsCurrent(() => ConfigJson.Read<T>(JObject.Parse(File.ReadAllText(path)))));
    }
}

public sealed record GeneralAgesConfig(IReadOnlyList<AgeConfig> AgeConfigs);

public sealed record GeneralBattlesConfig(IReadOnlyList<BattleConfig> BattleConfigs);

public sealed record GeneralWarriorsConfig(IReadOnlyList<WarriorConfig> WarriorConfigs);

public sealed record GeneralWeaponConfig(IReadOnlyList<WeaponConfig> Weapons);

public sealed record GeneralSkillsConfig(SkillExtraConfig SkillsExtraConfig, IReadOnlyList<SkillConfig> SkillConfigs);

public sealed record DungeonsConfig(IReadOnlyList<DungeonConfig> Dungeons);

public sealed record CardsConfig(IReadOnlyList<CardConfig> CardConfigs);
