/*
 * Puts together the food numbers for normal battles and for the dungeon. Each GetData call builds
 * a new object from the current race, speed and boost total, so an object handed out earlier does
 * not follow later changes to them.
 */
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Config.Providers;

/// <summary>Gives a game mode's food numbers as they are right now, with boosts applied.</summary>
public interface IFoodProductionProvider
{
    IFoodProductionData GetData();
}

public sealed class BattleFoodProductionProvider(
    IConfigRepository config,
    BoostContainer boosts,
    UpgradeItemContainer upgrades,
    IUserContainer user) : IFoodProductionProvider
{
    /// <summary>
    /// The speed comes from the player's FoodProduction upgrade and the initial amount from the
    /// economy config. The boost raises only the speed.
    /// </summary>
    public IFoodProductionData GetData() => new FoodProductionBoostDecorator(
        new FoodProductionData(
            config.IconConfigRepository.FoodIconFor(user.State.RaceState.CurrentRace),
            upgrades.GetItem(UpgradeItemType.FoodProduction).Value,
            config.EconomyConfigRepository.GetInitialFoodAmount()),
        boosts.GetTotal(BoostType.FoodProduction));
}

public sealed class VedoDuzuFoodProductionProvider(
    IConfigRepository config,
    BoostContainer boosts,
    IUserContainer user,
    IDungeonModelFactory dungeons) : IFoodProductionProvider
{
    /// <summary>
    /// Looked up on construction, so creating this provider before the dungeon has its model
    /// throws.
    /// </summary>
    private readonly IDungeonModel _dungeon = dungeons.GetVedoDuzu();

    /// <summary>
    /// Speed and initial amount come from the dungeon, so the player's food upgrade has no part
    /// here, though the FoodProduction boost still applies.
    /// </summary>
    public IFoodProductionData GetData() => new FoodProductionBoostDecorator(
        new FoodProductionData(
            config.IconConfigRepository.FoodIconFor(user.State.RaceState.CurrentRace),
            _dungeon.FoodProductionSpeed,
            _dungeon.InitialFoodAmount),
        boosts.GetTotal(BoostType.FoodProduction));
}
