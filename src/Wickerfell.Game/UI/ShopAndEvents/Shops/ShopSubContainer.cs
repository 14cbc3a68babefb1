/*
 * Holds one shop section's item views, together with the plugs that fill out its last row. The
 * section starts hidden and AddView reveals it. AddPlugsIfNeeded belongs after the views have been
 * added, since it counts them. Cleanup hides the section and releases both lists, leaving it ready
 * to be filled again.
 */
using Wickerfell.Game.UI.Framework.Lists;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.Shops;

/// <summary>One section of the shop: its heading and its rows. It takes no room while it has none.</summary>
public sealed class ShopSubContainer : Component
{
    public const int FIXED_COLUMNS_COUNT = 3;

    private readonly List<ShopItemView> _shopItems = [];
    private readonly List<Plug> _plugs = [];
    private readonly Delimiter _delimiter;

    public ShopSubContainer(string title, IElement rows) : base(Theme.Column().FillWidth().Named(title).Hidden().Node)
    {
        _delimiter = new(Theme.Picture("shopfront/ribbon").With(Theme.Number(title).Fill(90, 6, 90, 24)).Node);
        Rows = rows.Node;
        Node.With(_delimiter, Rows);
    }

    public Node Rows { get; }

    public void AddView(ShopItemView view)
    {
        _shopItems.Add(view);
        ShowDelimiter();
    }

    /// <summary>
    /// A view that this section does not hold is left untouched, neither cleaned up nor released.
    /// </summary>
    public void TryRemove(ShopItemView view)
    {
        if (_shopItems.Remove(view))
        {
            view.Cleanup();
            view.Release();
        }
    }

    public void AddPlugsIfNeeded(IUIFactory uiFactory)
    {
        // Four items and no plugs take two plugs to reach six. Plugs already present count too, so
        // a repeated call adds none, and an empty section gets none.
        while ((_shopItems.Count + _plugs.Count) % FIXED_COLUMNS_COUNT != 0)
        {
            _plugs.Add(
                uiFactory.GetShopItemPlug(Rows).On(Plates.Dark).With(Theme.Icon("icons/paw", 130).Tinted(Palette.Silhouette)));
        }
    }

    public void Cleanup()
    {
        HideDelimiter();
        _shopItems.ForEach(view => view.Release());
        _shopItems.Clear();
        _plugs.ForEach(plug => plug.Release());
        _plugs.Clear();
    }

    private void ShowDelimiter()
    {
        _delimiter.Show();
        Node.Active = true;
    }

    private void HideDelimiter()
    {
        _delimiter.Hide();
        Node.Active = false;
    }
}
