using Wickerfell.Game.UI.Framework.Tabs;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.BoostInfo;

namespace Wickerfell.Game.UI.Progression.Containers;

/// <summary>The frame around a set of tabs: the quick boost panel above them and their buttons below.</summary>
public abstract class TabContainerScreen : TabScreen
{
    private const float Margin = 36;
    private const float PanelTop = Theme.HeaderHeight + 20;
    private const float PanelHeight = 88;
    private const float ButtonsBottom = Theme.MenuHeight + 56;
    private const float ButtonsHeight = 124;

    /// <summary>The part of the screen that is left for a tab's content.</summary>
    public static readonly Insets ContentArea =
        new(Margin, PanelTop + PanelHeight + Theme.Gap, Margin, ButtonsBottom + ButtonsHeight + 32);

    private readonly Stack _buttons = Theme.Row().Spaced(14).Tall(ButtonsHeight).At(Anchor.Bottom, 0, ButtonsBottom);

    protected TabContainerScreen(Node node) : base(node, Layer.TabFrame) =>
        node.With(Theme.Ground(), QuickBoostInfoPanel.Tall(PanelHeight).FillWidth(Margin).At(Anchor.Top, 0, -PanelTop), _buttons);

    public QuickBoostInfoPanel QuickBoostInfoPanel { get; } = new(new Node("Boosts"));

    protected ToggleButton AddTab(string text, float width) =>
        _buttons.Node.Add(new ToggleButton(new Node($"{text}Tab"), text).Sized(width, ButtonsHeight));
}
