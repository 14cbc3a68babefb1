/*
 * Supplies the evolve screen under its template key. Prepare gives it the injected presenter,
 * without which showing it does nothing.
 */
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Progression.Evolution;

public interface IEvolveScreenProvider : ITabScreenProvider<EvolveScreen>;

public sealed class EvolveScreenProvider(IEvolveScreenPresenter presenter)
    : TabScreenProvider<EvolveScreen>(EvolveScreen.Key), IEvolveScreenProvider
{
    protected override void Prepare(EvolveScreen screen) => screen.Construct(presenter);
}
