/*
 * Holds no forwarding code of its own, since IScreenRelay's default methods do that work for each
 * screen type in the base list. A screen type missing from that list is not relayed here.
 */
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.Shell.Listeners;

/// <summary>The screen notifier's one listener: while its game-mode scene lives, it passes every screen event on.</summary>
public sealed class UIListenerComposite(Node node, IUINotifier uiNotifier, IReadOnlyList<IGameScreenListener> listeners)
    : Component(node), IScreenRelay<IGameScreenWithInfo>, IScreenRelay<IStartBattleScreen>, IScreenRelay<IShopScreen>,
        IScreenRelay<IUpgradesScreen>, IScreenRelay<IEvolveScreen>, IScreenRelay<ICardsScreen>,
        IScreenRelay<IUpgradeAndEvolutionScreen>, IScreenRelay<IGeneralCardsScreen>, IScreenRelay<ITravelScreen>,
        IScreenRelay<IMenuScreen>, IScreenRelay<ISkillsScreen>, IScreenRelay<IDungeonScreen>
{
    /// <summary>
    /// This one public property satisfies the Listeners member of every relay interface above.
    /// </summary>
    public IReadOnlyList<IGameScreenListener> Listeners => listeners;

    protected override void OnStart() => uiNotifier.Register(this);

    protected override void OnDestroyed() => uiNotifier.Unregister(this);
}
