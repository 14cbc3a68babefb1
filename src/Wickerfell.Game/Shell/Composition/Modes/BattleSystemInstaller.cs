/*
 * Registers the rules side of the normal battle: food, coins, the field, the mode itself, daily
 * tasks and skills. The view side is in BattleUIInstaller and the object factories are in
 * FactoriesInstaller, so the battle's classes draw on all three.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Backgrounds;
using Wickerfell.Game.Battle.Builder;
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Modes;
using Wickerfell.Game.BattleExtensions.DailyTasks;
using Wickerfell.Game.BattleExtensions.DailyTasks.Strategies;
using Wickerfell.Game.BattleExtensions.Skills;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.UI.Collection.Skills.Casting;
using Wickerfell.Game.UI.Framework.Results;

namespace Wickerfell.Game.Shell.Composition.Modes;

/// <summary>The rules of the normal battle, with its daily tasks and skills.</summary>
public sealed class BattleSystemInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<FoodGenerator>().AsSelfAndInterfaces();
        container.Bind<CoinCounter>().AsSelfAndInterfaces();
        container.Bind<BattleTriggersManager>().AsSelfAndInterfaces();
        // The settings tie this field to GameMode.Battle, so this registration does not suit
        // another mode.
        container.Bind<BattleField>().AsSelfAndInterfaces().With(new BattleFieldSettings(GameMode.Battle));
        container.Bind<UnitBuilderViewController>().AsSelfAndInterfaces();
        container.Bind<AmbienceController>();
        // Qualified because inside the Wickerfell namespace a bare Game means the namespace
        // Wickerfell.Game and not this class.
        container.Bind<Battle.Modes.Game>().AsSelfAndInterfaces().Eager();
        container.Bind<BattleResultPopupController>();
        container.Bind<BattleMode>().AsSelfAndInterfaces().Eager();
        container.Bind<AgeProgressResetHandler>().AsInterfaces();
        container.Bind<StartBattleScreenEventsRouter>().AsSelfAndInterfaces();
        container.Bind<DailyTaskPresenter.Factory>().Eager();
        container.Bind<DailyTaskGenerator>();
        container.Bind<DailyTaskStrategyFactory>();
        // Eager and bound by interfaces only, while the generator and strategy factory above are
        // bound by class and made when needed.
        container.Bind<DailyTaskScheduler>().AsInterfaces().Eager();
        container.Bind<BattleStatisticsController>().AsSelfAndInterfaces();
        container.Bind<SkillListPresenter>().AsSelfAndInterfaces().Eager();
        container.Bind<SkillStrategyFactory>();
        container.Bind<SkillPetFeedController>().AsSelfAndInterfaces().Eager();
    }
}
