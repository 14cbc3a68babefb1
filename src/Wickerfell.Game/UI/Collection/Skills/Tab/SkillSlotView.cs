/*
 * Builds an equip slot as a button with a locked and an unlocked face, and the row that holds
 * these slots. The setters only switch nodes and fill in text or icon, leaving the decision to a
 * presenter. The row numbers its views from 1 to SkillSlotContainer.SlotCount, as the container
 * numbers its slots, so the two can be paired by id.
 */
namespace Wickerfell.Game.UI.Collection.Skills.Tab;

/// <summary>One equip slot: a lock with the timeline that opens it, or a place for a skill's icon.</summary>
public sealed class SkillSlotView : Component
{
    private readonly Label _lockedInfoLabel = Theme.Text(Styles.Tiny);
    private readonly Image _icon = Theme.Icon(0).Fill(10);
    private readonly Label _emptyLabel = Theme.Text(Styles.Caption with { Color = Palette.Muted }, "Empty");
    private readonly SquashButton _button;
    private readonly Node _lockedView;
    private readonly Node _unlockedView;

    public SkillSlotView(Node node, int id) : base(node)
    {
        Id = id;
        _lockedView = Theme.Column(Theme.Icon("icons/lock", 84), _lockedInfoLabel).Spaced(8).On(Plates.Dark).Node;
        _unlockedView = Theme.Inset(_emptyLabel, _icon).Node;
        _button = new SquashButton(node.Sized(210));
        _button.Face.With(_lockedView.Fill(), _unlockedView.Fill());
    }

    public event Action? SlotClicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public int Id { get; }

    /// <summary>
    /// Sets both faces together, so exactly one of them is active after a call.
    /// </summary>
    public void SetLocked(bool isLocked) => (_lockedView.Active, _unlockedView.Active) = (isLocked, !isLocked);

    public void SetLockedInfo(string text) => _lockedInfoLabel.Text = text;

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetIconActive(bool isActive) => (_icon.Node.Active, _emptyLabel.Node.Active) = (isActive, !isActive);
}

/// <summary>The row of equip slots.</summary>
public sealed class SkillSlotListView : Component
{
    /// <summary>
    /// Views is filled already, because property initializers run before the constructor's body.
    /// </summary>
    public SkillSlotListView(Node node) : base(node) => new Stack(node, Axis.Horizontal).Spaced(18).With(Views);

    public IReadOnlyList<SkillSlotView> Views { get; } =
        [.. Enumerable.Range(1, SkillSlotContainer.SlotCount).Select(id => new SkillSlotView(new Node($"Slot{id}"), id))];
}
