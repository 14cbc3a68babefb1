namespace Wickerfell.Game.Shell.Composition.Modes;

/// <summary>The rules of the normal battle, with its daily tasks and skills.</summary>
public sealed class BattleSystemInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<FoodGenerator>().AsSelfAndInterfaces();
        container.Bind<CoinCounter>().AsSelfAndInterfaces();
        container.Bind<BattleTriggersManager>().AsSelfAndInterfaces();
        container.Bind<BattleField>().AsSelfAndInterfaces().With(new BattleFieldSettings(GameMode.Battle));
        container.Bind<UnitBuilderViewController>().AsSelfAndInterfaces();
        container.Bind<AmbienceController>();
        container.Bind<Battle.Modes.Game>().AsSelfAndInterfaces().Eager();
        container.Bind<BattleResultPopupController>();
        container.Bind<BattleMode>().AsSelfAndInterfaces().Eager();
        container.Bind<AgeProgressResetHandler>().AsInterfaces();
        container.Bind<StartBattleScreenEventsRouter>().AsSelfAndInterfaces();
        container.Bind<DailyTaskPresenter.Factory>().Eager();
        container.Bind<DailyTaskGenerator>();
        container.Bind<DailyTaskStrategyFactory>();
        container.Bind<DailyTaskScheduler>().AsInterfaces().Eager();
        container.Bind<BattleStatisticsController>().AsSelfAndInterfaces();
        container.Bind<SkillListPresenter>().AsSelfAndInterfaces().Eager();
        container.Bind<SkillStrategyFactory>();
        container.Bind<SkillPetFeedController>().AsSelfAndInterfaces().Eager();
    }
}
