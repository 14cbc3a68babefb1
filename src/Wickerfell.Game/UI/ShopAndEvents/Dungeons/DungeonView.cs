/*
 * Builds a dungeon entry as two stacked groups inside one button: an active group with picture,
 * name, prize and keys, and a locked group with gate, lock and timeline text. SetLocked switches
 * between the groups, while the other setters write into whichever group owns their element, shown
 * or not. DungeonListView creates these entries on demand, each on a new node.
 */
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons;

/// <summary>One dungeon's entry: its picture with its name, prize and keys, or a sealed gate.</summary>
public sealed class DungeonView : Component
{
    private readonly SquashButton _button;
    private readonly Image _mainImage = Theme.Icon(0).Fitted(ImageFit.Cover).Fill();
    private readonly Image _rewardIconHolder = Theme.Icon(84);
    private readonly Label _nameLabel = Theme.Title();
    /// <summary>
    /// This text stays until SetTimeline replaces it, so an entry that is only locked reads "Coming
    /// soon".
    /// </summary>
    private readonly Label _timelineLabel = Theme.Number("Coming soon");
    private readonly Node _activeView;
    private readonly Node _lockedView;

    public DungeonView(Node node) : base(node)
    {
        _activeView = Theme.Group(
            _mainImage,
            _nameLabel.At(Anchor.TopLeft, 28, -16),
            Theme.Row(Theme.Small("Prize"), _rewardIconHolder).Spaced(10).Padded(28, 4)
                .On(Plates.Pill).At(Anchor.BottomLeft, 20, 20),
            AmountListView.At(Anchor.BottomRight, -20, 20));
        _lockedView = Theme.Group(
            Theme.Picture("dungeons/sealed-gate").Fitted(ImageFit.Cover).Fill(),
            Theme.Icon("icons/lock", 130).At(0, -14),
            _timelineLabel.At(Anchor.TopLeft, 28, -16));
        _button = new SquashButton(node.Sized(1000, 420));
        _button.Face.On(Plates.Panel)
            .With(Theme.Group(_activeView.Fill(), _lockedView.Fill()).Fill(20).Masked(Plates.Inset.Radius));
    }

    /// <summary>
    /// Handlers are passed straight to the button, so the view keeps no list of its own and raises
    /// nothing itself.
    /// </summary>
    public event Action? Clicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    /// <summary>
    /// Created by an initializer, which runs before the constructor body that places it in the
    /// active group.
    /// </summary>
    public AmountListView AmountListView { get; } = new(Theme.Row().Padded(24, 4).On(Plates.Pill).Node, 84);

    /// <summary>
    /// One call sets both groups, so they can't end up both shown or both hidden: true gives active
    /// off and locked on.
    /// </summary>
    public void SetLocked(bool isLocked) => (_activeView.Active, _lockedView.Active) = (!isLocked, isLocked);

    public void SetInteractable(bool isInteractable) => _button.Interactable = isInteractable;

    public void SetRewardIcon(Sprite? icon) => _rewardIconHolder.Sprite = icon;

    public void SetMainIcon(Sprite? icon) => _mainImage.Sprite = icon;

    public void SetName(string name) => _nameLabel.Text = name;

    public void SetTimeline(string text) => _timelineLabel.Text = text;
}

public sealed class DungeonListView(Node node) : ListView<DungeonView>(node, () => new DungeonView(new Node("Dungeon")));
