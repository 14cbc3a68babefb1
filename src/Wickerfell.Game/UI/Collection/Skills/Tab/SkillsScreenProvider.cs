/*
 * Hands each prepared Skills tab its presenter through Construct, without which the screen's
 * lifecycle calls would reach nothing.
 */
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.Collection.Skills.Tab;

public interface ISkillsScreenProvider : ITabScreenProvider<SkillsScreen>;

public sealed class SkillsScreenProvider(ISkillsScreenPresenter presenter)
    : TabScreenProvider<SkillsScreen>(SkillsScreen.Key), ISkillsScreenProvider
{
    protected override void Prepare(SkillsScreen screen) => screen.Construct(presenter);
}
