/*
 * Builds the nodes of a warrior's card, which SetName, SetIcon and SetLocked then fill and switch.
 * The portrait stays in both states, while two groups share the card's area: name, info badge and
 * stats for an open unit; lock, caption and price button for a closed one.
 */
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.UI.Framework.Widgets;
using Wickerfell.Game.UI.Progression.Stats;

namespace Wickerfell.Game.UI.Progression.Upgrades;

public sealed partial class UnitUpgradeView
{
    /// <summary>
    /// Also places the line under the portrait: the name sits at -390 - 28 = -418 and the caption
    /// at -390 - 30 = -420, so both follow a change of this height.
    /// </summary>
    private const float PortraitHeight = 390;

    private readonly Image _unitIcon = Theme.Icon(0).Fill(4, 20, 4, 10);
    private readonly Label _unitNameLabel = Theme.Number();
    private readonly ParticleEmitter _sparks = Flourish.Sparks(240);
    private readonly Plate _background;
    private readonly Button _infoButton;
    private readonly Node _unlockedParts;
    private readonly Node _lockedParts;

    public UnitUpgradeView(Node node, UnitType type) : base(node)
    {
        Type = type;
        // Made before _lockedParts, which takes the button in; the stats list likewise comes
        // before _unlockedParts.
        TransactionButton = new TransactionButton(new Node("Buy"));
        StatInfoListViews = new StatInfoListView(Theme.Column().Spaced(4).Wide(200).Node, Styles.Figure);
        _background = Theme.Plate(Plates.Sky, _unitIcon, _sparks).Fill();
        _infoButton = Theme.Pressable(_background).Named("Info").Tall(PortraitHeight).FillWidth(18).At(Anchor.Top, 0, -18);
        _unlockedParts = Theme.Group(
            Theme.Plate(Plates.Badge(Tone.Neutral), Theme.Icon("icons/info", 38)).Sized(62).At(Anchor.TopRight, -26, -26),
            _unitNameLabel.Tall(70).FillWidth(18).At(Anchor.Top, 0, -PortraitHeight - 28),
            StatInfoListViews.At(Anchor.Bottom, 14, 28));
        _lockedParts = Theme.Group(
            Theme.Icon("icons/lock", 96).At(Anchor.Top, 0, -180),
            Theme.Caption("New warrior").Tall(60).At(Anchor.Top, 0, -PortraitHeight - 30),
            TransactionButton.Tall(124).FillWidth(20).At(Anchor.Bottom, 0, 28));
        node.Fill().On(Plates.Panel).With(_infoButton, _unlockedParts.Fill(), _lockedParts.Fill());
    }
}
