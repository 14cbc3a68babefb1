/*
 * Registers the services that run a dungeon, from food and battle triggers to the game and its
 * mode. The calls only describe the services, and the container builds them and supplies what they
 * need. Those marked Eager start without waiting for another service to ask for them.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Backgrounds;
using Wickerfell.Game.Battle.Builder;
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.BattleExtensions.Skills;
using Wickerfell.Game.UI.Collection.Skills.Casting;

namespace Wickerfell.Game.Shell.Composition.Modes;

/// <summary>The rules of a dungeon run.</summary>
public sealed class VedoDuzuSystemInstaller : IInstaller
{
    public void InstallBindings(Container container)
    {
        container.Bind<FoodGenerator>().AsSelfAndInterfaces();
        container.Bind<BattleTriggersManager>().AsSelfAndInterfaces();
        // The settings carry the game mode into the field, which sets it up for a dungeon run.
        container.Bind<VedoDuzuBattleField>().AsSelfAndInterfaces().With(new BattleFieldSettings(GameMode.VedoDuzu));
        container.Bind<UnitBuilderViewController>().AsSelfAndInterfaces();
        container.Bind<AmbienceController>();
        container.Bind<VedoDuzuGame>().AsSelfAndInterfaces().Eager();
        container.Bind<VedoDuzuMode>().AsSelfAndInterfaces().Eager();
        container.Bind<SkillListPresenter>().AsSelfAndInterfaces().Eager();
        container.Bind<SkillStrategyFactory>();
    }
}
