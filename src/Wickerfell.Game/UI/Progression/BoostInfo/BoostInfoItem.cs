/*
 * Builds a row with an icon on the left and text beside it. A presenter fills both later through
 * the setters, and the list below spawns rows of a fixed style for the popup.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Progression.BoostInfo;

/// <summary>A boost's icon and multiplier.</summary>
public sealed class BoostInfoItem : Component
{
    private readonly Image _icon;
    private readonly Label _infoLabel;

    public BoostInfoItem(Node node, TextStyle style, float iconSize, BoostType boostType = BoostType.None) : base(node)
    {
        BoostType = boostType;
        // The text starts at 1.15 times the icon's size, so an icon of 80 puts it at 92, 12 clear
        // of the icon.
        node.Tall(iconSize).With(
            _icon = Theme.Icon(iconSize).At(Anchor.Left),
            _infoLabel = Theme.Text(style).Aligned(TextAlign.Left).Fill(iconSize * 1.15f, 0, 0, 0));
    }

    /// <summary><see cref="BoostType.None"/> for a row that takes the type of its model.</summary>
    public BoostType BoostType { get; }

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetValue(string text) => _infoLabel.Text = text;
}

public sealed class BoostInfoListView(Node node)
    : ListView<BoostInfoItem>(node, () => new BoostInfoItem(new Node("Boost"), Styles.Body, 80).FillWidth());
