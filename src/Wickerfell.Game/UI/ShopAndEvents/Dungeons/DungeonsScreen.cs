/*
 * Lays out the scrolling list of dungeon entries between header and menu, and passes the tab's
 * lifecycle hooks to its presenter. Until Construct has run there is no presenter, and the hooks
 * do nothing.
 */
using Wickerfell.Game.UI.Framework.Tabs;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons;

/// <summary>The Dungeons tab: a column of entries.</summary>
[Template(Key)]
public sealed class DungeonsScreen : TabScreen
{
    public const string Key = "DungeonsScreen";

    private IDungeonsScreenPresenter? _presenter;

    public DungeonsScreen(Node node) : base(node) =>
        node.With(Theme.Ground(), Theme.Scroll(DungeonListView).Fill(0, Theme.HeaderHeight, 0, Theme.MenuHeight));

    public DungeonListView DungeonListView { get; } = new(Theme.Column().Spaced(56).Padded(0, 72).Node);

    /// <summary>
    /// Links both ways: the presenter needs Screen to reach the list when OnScreenOpened spawns
    /// entries.
    /// </summary>
    public void Construct(IDungeonsScreenPresenter presenter) => (_presenter, presenter.Screen) = (presenter, this);

    public override void Dispose() => _presenter?.OnScreeDispose();

    protected override void OnShown() => _presenter?.OnScreenOpened();

    protected override void OnHidden() => _presenter?.OnScreenClosed();

    protected override void OnActiveChanged(bool isActive) => _presenter?.OnScreeActiveChanged(isActive);
}
