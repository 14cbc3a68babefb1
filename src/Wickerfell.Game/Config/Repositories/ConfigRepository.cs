/*
 * Gathers the config repositories behind one object and collects the version tags of the game
 * data. The repositories are built over the same user container, so they answer from the same game
 * config. GetFBConfigIds reads that config directly and needs it to be loaded.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Repositories;

/// <inheritdoc/>
public sealed class ConfigRepository(IUserContainer user, IMyLogger logger) : IConfigRepository
{
    public ICardsConfigRepository CardsConfigRepository { get; } = new CardsConfigRepository(user);
    public ITimelineConfigRepository TimelineConfigRepository { get; } = new TimelineConfigRepository(user, logger);
    public IIconConfigRepository IconConfigRepository { get; } = new IconConfigRepository(user);
    public IBattleSpeedConfigRepository BattleSpeedConfigRepository { get; } = new BattleSpeedConfigRepository(user);
    /// <summary>
    /// Created on first use because it needs TimelineConfigRepository, and a property initializer
    /// cannot refer to another instance property. Later reads return the same object.
    /// </summary>
    public IEconomyConfigRepository EconomyConfigRepository =>
        field ??= new EconomyConfigRepository(user, TimelineConfigRepository);
    public IDailyTaskConfigRepository DailyTaskConfigRepository { get; } = new DailyTaskConfigRepository(user);
    public IShopConfigRepository ShopConfigRepository { get; } = new ShopConfigRepository(user);
    public IDifficultyConfigRepository DifficultyConfigRepository { get; } = new DifficultyConfigRepository(user);
    public IAdsConfigRepository AdsConfigRepository { get; } = new AdsConfigRepository(user);
    public IFeatureConfigRepository FeatureConfigRepository { get; } = new FeatureConfigRepository(user);
    public ISkillConfigRepository SkillConfigRepository { get; } = new SkillConfigRepository(user, logger);
    public IFortuneWheelConfigRepository FortuneWheelConfigRepository { get; } = new FortuneWheelConfigRepository(user);

    public FBConfigIDTO GetFBConfigIds()
    {
        // Taking the config once keeps the seven tags from one and the same config object.
        var config = user.GameConfig;
        // The keyed documents carry their tag in the record under key 1, while the feature
        // settings hold it directly. A missing record or tag gives an empty string, so the
        // required properties are not null.
        return new()
        {
            AgesID = config.AgeConfigs.GetValueOrDefault(1)?.FBConfigId ?? "",
            BattlesID = config.BattleConfigs.GetValueOrDefault(1)?.FBConfigId ?? "",
            DungeonsID = config.Dungeons.GetValueOrDefault(1)?.FBConfigId ?? "",
            ExtraConfigID = config.FeatureSettings.FBConfigID ?? "",
            WarriorsID = config.WarriorConfigs.GetValueOrDefault(1)?.FBConfigId ?? "",
            WeaponsID = config.WeaponConfigs.GetValueOrDefault(1)?.FBConfigId ?? "",
            SkillsID = config.SkillConfigs.GetValueOrDefault(1)?.FBConfigID ?? "",
        };
    }
}
