/*
 * Builds the dungeon screen and registers the presenters and controllers that work on it.
 * InstallBindings creates the header, the HUD and the gameplay UI at once, as children of the
 * given root, and leaves the rest for the container to build. The ready objects enter the bindings
 * through From or With, so the services use the ones that are in the scene.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Backgrounds;
using Wickerfell.Game.Battle.Builder;
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.Framework.Headers;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.Framework.Hud.Pause;

namespace Wickerfell.Game.Shell.Composition.Modes;

/// <summary>What the player sees and presses during a dungeon run.</summary>
public sealed class VedoDuzuUIInstaller(Node root) : IInstaller
{
    public void InstallBindings(Container container)
    {
        // Both presenters bound with it below receive this one header, so it has to be created
        // before their bindings.
        var header = root.Add(new Header(new Node("Header")));
        container.Bind<VedoDuzuFoodProductionProvider>().AsSelfAndInterfaces();
        container.Bind<FoodContainer>().As<IFoodContainer>();
        container.Bind<VedoDuzuHud>().From(root.Add(new VedoDuzuHud(new Node("VedoDuzuHud"))));
        container.Bind<VedoDuzuUnitBuilderModel>().AsSelfAndInterfaces();
        container.Bind<GameplayUI>().AsSelfAndInterfaces().From(root.Add(new GameplayUI(new Node("GameplayUI"))));
        container.Bind<DungeonEnvironmentController>();
        container.Bind<FoodPanelPresenter>().AsSelfAndInterfaces();
        container.Bind<CoinsAndGemsPresenter>().AsSelfAndInterfaces().With(header).Eager();
        container.Bind<HeaderPresenter>().AsSelfAndInterfaces().With(header).Eager();
        container.Bind<DungeonResultPopupController>();
        container.Bind<DungeonPausePresenter>().AsInterfaces();
        container.Bind<VedoDuzuHudController>();
    }
}
