/*
 * Builds a heading above a plate that holds a list of boosts, and a list that spawns such sections
 * on demand. The popup spawns a section, names it, then fills its inner list.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Progression.BoostInfo;

/// <summary>One titled section of the boost popup.</summary>
public sealed class BoostInfoContainer : Component
{
    private readonly Label _nameLabel = Theme.Number();

    public BoostInfoContainer(Node node) : base(node)
    {
        BoostInfoListView = new BoostInfoListView(Theme.Column().Spaced(14).Padded(36, 24).On(Plates.Inset).FillWidth().Node);
        new Stack(node, Axis.Vertical).Spaced(12).FillWidth().With(_nameLabel, BoostInfoListView);
    }

    public BoostInfoListView BoostInfoListView { get; }

    public void SetName(string text) => _nameLabel.Text = text;
}

/// <summary>
/// Each spawned element gets a fresh node and its own inner list.
/// </summary>
public sealed class BoostInfoContainerListView(Node node)
    : ListView<BoostInfoContainer>(node, () => new BoostInfoContainer(new Node("Section")));
