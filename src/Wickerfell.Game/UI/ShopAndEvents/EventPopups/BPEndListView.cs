using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.EventPopups;

/// <summary>The rewards that an ended event still owes, three to a row.</summary>
public sealed class BPEndListView() : ListView<AmountView>(CreateGrid(), () => new AmountView(new Node("Amount"), 92))
{
    private static Node CreateGrid()
    {
        var grid = Theme.Grid(3, 250, 110);
        grid.CentersLastRow = true;
        return grid.Padded(20).FillWidth().On(Plates.Inset).Node;
    }
}
