using static Wickerfell.Game.Shell.Constants.StreamingAssets;

namespace Wickerfell.Game.Config.Loading;

/// <summary>One of the seven documents of tunable numbers: its file name, shipped or cached, and its remote keys.</summary>
public sealed record ConfigDocument(string FileName, string ProductionKey, string TestKey)
{
    public static readonly ConfigDocument Extra = new(EMBEDDED_EXTRA_CONFIG, "ExtraConfig", "ExtraConfigTest");
    public static readonly ConfigDocument Dungeons = new(EMBEDDED_DUNGEON_CONFIG, "DungeonsProd", "DungeonsTest");
    public static readonly ConfigDocument Ages = new(EMBEDDED_AGES_CONFIG, "Ages", "AgesTest");
    public static readonly ConfigDocument Battles = new(EMBEDDED_BATTLES_CONFIG, "Battles", "BattlesTest");
    public static readonly ConfigDocument Warriors = new(EMBEDDED_WARRIORS_CONFIG, "Warriors", "WarriorsTest");
    public static readonly ConfigDocument Weapons = new(EMBEDDED_WEAPONS_CONFIG, "Weapons", "WeaponsTest");
    public static readonly ConfigDocument Skills = new(EMBEDDED_SKILLS_CONFIG, "Skills", "SkillsTest");

    public static IReadOnlyList<ConfigDocument> All { get; } = [Extra, Dungeons, Ages, Battles, Warriors, Weapons, Skills];
}
