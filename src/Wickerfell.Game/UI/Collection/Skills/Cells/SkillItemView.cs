/*
 * Composes a skill's cell and offers the setters that SkillItemViewPresenter fills from the model.
 * The tile goes on the Face of CollectionCell and carries the SkillView, the level, the equipped
 * mark and the stars. SkillPopup uses the same cell as its heading.
 */
namespace Wickerfell.Game.UI.Collection.Skills.Cells;

/// <summary>A skill's icon with its level, stars and equipped mark, over its bar of copies.</summary>
public sealed class SkillItemView : CollectionCell
{
    private readonly Label _levelLabel = Theme.Text(Styles.Tiny);
    private readonly AscensionStars _stars = new(50, showsEmpty: false);
    private readonly Plate _tile = Theme.Plate(Plates.Raised(Tone.Paper));
    private readonly Stack _equippedMark = Theme.Tag("Equipped", Tone.Confirm).Padded(14, 2).Named("Equipped");

    public SkillItemView(Node node) : base(node) => Face.Add(_tile.Fill().With(
        SkillView.Fill(22, 16, 22, 56),
        _levelLabel.At(Anchor.Bottom, 0, 18),
        _equippedMark.Over(Anchor.Bottom, 0, 82),
        _stars.Over(Anchor.Top, 0, -10)));

    public event Action? ActiveSkillClicked
    {
        add => Button.Clicked += value;
        remove => Button.Clicked -= value;
    }

    public SkillView SkillView { get; } = new(new Node("Face"));

    public void SetLevel(string text) => _levelLabel.Text = text;

    /// <summary>
    /// Mark and tile tone change together, so an equipped skill stands out in both.
    /// </summary>
    public void SetEquipped(bool isEquipped)
    {
        _equippedMark.Node.Active = isEquipped;
        _tile.Style = Plates.Raised(isEquipped ? Tone.Premium : Tone.Paper);
    }

    public void EnableStars(int count) => _stars.EnableStars(count);

    /// <summary>
    /// Hands the cell back to its factory for reclaiming; without an OriginFactory nothing happens.
    /// </summary>
    public void Release() => OriginFactory?.Reclaim(this);
}
