namespace Wickerfell.Game.BattleExtensions.Tutorial;

/// <summary>The layer of the tutorial's arrows. It takes no input, and is on only while it has one.</summary>
public sealed class TutorialPointersParent(Node node) : Component(node), ILateUpdatable
{
    public Node RectTransform { get; } = new Canvas(node, Layer.Pointer).Node;

    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;

    // From here rather than from each arrow, because an arrow whose element is hidden is switched off, and must still see the
    // element come back.
    public void LateUpdate()
    {
        foreach (var pointer in RectTransform.FindAll<TutorialPointerView>())
        {
            pointer.Follow();
        }
    }
}
