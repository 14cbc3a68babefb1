using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.RowViews;

/// <summary>A row of the shop: a picture of the goods and the button that buys them.</summary>
public abstract class ProductRowView(Node node, int id) : ShopItemView(node, id)
{
    public TransactionButton Button { get; } = new(new Node("Buy"));

    protected Image MajorIcon { get; } = Theme.Icon(220);

    public void SetMajorIcon(Sprite? icon) => MajorIcon.Sprite = icon;

    public override void Cleanup() => Button.Cleanup();

    /// <summary>The goods on a coloured ground, with light behind them.</summary>
    protected Plate Showcase(Color ground, float size) => Theme.Plate(Plates.Inset with { Fill = ground },
        Theme.Icon("shopfront/rays", size).Spinning(40),
        MajorIcon.Sized(size * 0.88f));
}
