namespace Wickerfell.Game.Config.Repositories;

/// <summary>
/// The one door to the static game data. The repositories keep no copies, so they may be taken before the data has loaded.
/// </summary>
public interface IConfigRepository
{
    ICardsConfigRepository CardsConfigRepository { get; }
    ITimelineConfigRepository TimelineConfigRepository { get; }
    IIconConfigRepository IconConfigRepository { get; }
    IBattleSpeedConfigRepository BattleSpeedConfigRepository { get; }
    IEconomyConfigRepository EconomyConfigRepository { get; }
    IDailyTaskConfigRepository DailyTaskConfigRepository { get; }
    IShopConfigRepository ShopConfigRepository { get; }
    IDifficultyConfigRepository DifficultyConfigRepository { get; }
    IAdsConfigRepository AdsConfigRepository { get; }
    IFeatureConfigRepository FeatureConfigRepository { get; }
    ISkillConfigRepository SkillConfigRepository { get; }
    IFortuneWheelConfigRepository FortuneWheelConfigRepository { get; }

    /// <summary>The version tag of each document, as its record 1 carries it.</summary>
    FBConfigIDTO GetFBConfigIds();
}
