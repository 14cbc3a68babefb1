namespace Wickerfell.Game.UI.ShopAndEvents.EventSlots;

/// <summary>An entry that is placed from an authored record instead of by a panel.</summary>
public abstract class BaseEventItemView(Node node) : Component(node)
{
    private readonly Button _button = new(node);

    public event Action? ButtonClicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public virtual void Setup()
    {
    }

    public void SetPosition(RectTransformData data) =>
        (Node.Position, Node.SizeDelta, Node.Pivot, Node.Rotation, Node.Scale) = data;

    public void DestroyObject() => Node.Destroy();
}

public sealed class GameEventItem(Node node) : Component(node);
