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
    public GeneralAgesConfig GeneralAgesConfig { get; } = Read<GeneralAgesConfig>("ages");
    public GeneralBattlesConfig GeneralBattleConfig { get; } = Read<GeneralBattlesConfig>("battles");
    public GeneralWarriorsConfig GeneralWarriorsConfig { get; } = Read<GeneralWarriorsConfig>("warriors");
    public GeneralWeaponConfig GeneralWeaponConfig { get; } = Read<GeneralWeaponConfig>("weapons");
    public GeneralSkillsConfig GeneralSkillsConfig { get; } = Read<GeneralSkillsConfig>("skills");
    public DungeonsConfig DungeonsConfig { get; } = Read<DungeonsConfig>("dungeons");
    public DifficultyConfig DifficultyConfig { get; } = Read<DifficultyConfig>("difficulty");
    public IconConfig IconConfig { get; } = Read<IconConfig>("icons");
    public CardsConfig CardsConfig { get; } = Read<CardsConfig>("cards");
    public CardsPricingConfig CardsPricingConfig { get; } = Read<CardsPricingConfig>("card-prices");
    public SummoningConfigs SummoningConfigs { get; } = Read<SummoningConfigs>("summoning");

    private static T Read<T>(string name) =>
        ConfigJson.Read<T>(JObject.Parse(File.ReadAllText(EmbeddedConfigProvider.GetPlatformPath($"content/{name}.json"))));
}

public sealed record GeneralAgesConfig(IReadOnlyList<AgeConfig> AgeConfigs);

public sealed record GeneralBattlesConfig(IReadOnlyList<BattleConfig> BattleConfigs);

public sealed record GeneralWarriorsConfig(IReadOnlyList<WarriorConfig> WarriorConfigs);

public sealed record GeneralWeaponConfig(IReadOnlyList<WeaponConfig> Weapons);

public sealed record GeneralSkillsConfig(SkillExtraConfig SkillsExtraConfig, IReadOnlyList<SkillConfig> SkillConfigs);

public sealed record DungeonsConfig(IReadOnlyList<DungeonConfig> Dungeons);

public sealed record CardsConfig(IReadOnlyList<CardConfig> CardConfigs);
