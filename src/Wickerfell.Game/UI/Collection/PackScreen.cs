using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.UI.Collection;

/// <summary>A collection tab, with its two buttons that sell a pack of one and of ten.</summary>
public abstract class PackScreen(Node node, string currencyIcon) : TabScreen(node)
{
    protected TransactionButton X1Button { get; } = CreateButton("x1", Tone.Neutral, currencyIcon);
    protected TransactionButton X10Button { get; } = CreateButton("x10", Tone.Confirm, currencyIcon);

    /// <summary>The cream strip at the bottom of the tab.</summary>
    protected Stack Counter(IElement left) =>
        Theme.Row(left, X1Button, X10Button).Spaced(18).Padded(26, 44, 26, 28).FillWidth().On(Plates.Panel);

    private static TransactionButton CreateButton(string quantity, Tone tone, string currencyIcon)
    {
        var button = new TransactionButton(new Node(quantity), tone: tone).Sized(276, 136);
        button.SetCurrencyIcon(Art.Sprite(currencyIcon));
        return button.With(Theme.Tag(Theme.Small(quantity), Tone.Premium).Padded(24, 2).Over(Anchor.Top, 0, 4));
    }
}
