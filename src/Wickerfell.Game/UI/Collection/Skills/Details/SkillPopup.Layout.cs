/*
 * Holds the skill popup's own controls and lays them out in the Body of DetailsPopup. All four
 * action buttons share one row, but Refresh shows only one of equip and remove, and one of upgrade
 * and ascend. Construct, in the other half of the class, gives the controls their behaviour.
 */
using Wickerfell.Game.UI.Collection.Skills.Cells;

namespace Wickerfell.Game.UI.Collection.Skills.Details;

public sealed partial class SkillPopup
{
    private readonly SkillItemView _skillItemView = new(new Node("Skill"));
    private readonly Label _descriptionLabel = Theme.Body();
    private readonly Button _equipButton = Theme.Button("Equip", Tone.Neutral).Sized(410, 136);
    private readonly Button _removeButton = Theme.Button("Remove", Tone.Alert).Sized(410, 136);
    private readonly Button _ascendButton = Theme.Button("Ascend", Tone.Premium, "icons/star").Sized(410, 136);
    private readonly Button _hintButton = Theme.IconButton("icons/info", Tone.Neutral, 104).Named("Hint");
    private readonly AscendPopup _ascendPopup = new(new Node("AscendPopup"));

    /// <summary>
    /// Starts hidden and is kept in a field because the hint button toggles its node.
    /// </summary>
    private readonly Node _hint = Theme.Column(Theme.Caption(
            "Copies from packs raise a skill's level. At the top level it can ascend, "
            + "and from then on it also boosts your army, equipped or not."))
        .Padded(24).On(Plates.Sky).FillWidth().Hidden().Node;

    public SkillPopup(Node node) : base(node)
    {
        Body.With(
            Theme.Row(_skillItemView.Sized(300, 380), _descriptionLabel).Spaced(36).FillWidth(),
            _hint,
            Passives,
            Theme.Row(_equipButton, _removeButton, UpgradeButton, _ascendButton),
            _hintButton.Over(Anchor.TopLeft, 30, -14));
        // Goes on the popup's node and not into Body, so that the panel takes no place among the
        // rows.
        node.Add(_ascendPopup);
    }
}
