/*
 * Builds one row of the trail: a free and a paid reward cell handed to the shared pass row, with a
 * badge added for the warrior's picture and age caption. The presenter fills it through the
 * setters, and the list view creates rows on demand.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>One point of the RiviDedi: the warrior of the age that opens it, between its two rewards.</summary>
public sealed class RiviDediItem : PassRow
{
    private readonly Plate _levelImage = Theme.Plate(Plates.Badge(Tone.Disabled)).Sized(176).At(0, 20);
    private readonly Image _unitImage = Theme.Icon(190).At(0, 10);
    private readonly Label _unitEvolutionText = Theme.Text(Styles.Tiny);

    public RiviDediItem(Node node) : base(
        node, 300, 270,
        new RiviDediRewardView(new Node("Free"), Tone.Neutral),
        new RiviDediRewardView(new Node("Paid"), Tone.Premium)) =>
        node.Add(_levelImage.With(
            _unitImage,
            Theme.Row(_unitEvolutionText).Padded(18, 6).On(Plates.Badge(Tone.Wood)).At(Anchor.Top, 0, -178)));

    /// <summary>
    /// The badge starts out in the disabled tone, so a row looks unreached until this is called
    /// with true.
    /// </summary>
    public void SetReached(bool canTake) => _levelImage.Style = Plates.Badge(canTake ? Tone.Confirm : Tone.Disabled);

    public void SetUnitImage(Sprite? picture) => _unitImage.Sprite = picture;

    public void SetEvolutionText(string text) => _unitEvolutionText.Text = text;
}

public sealed class RiviDediListView(Node node) : ListView<RiviDediItem>(node, () => new RiviDediItem(new Node("Point")));
