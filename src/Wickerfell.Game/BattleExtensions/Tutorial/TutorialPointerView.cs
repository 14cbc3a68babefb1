using Wickerfell.Game.UI.Framework.Lists;

namespace Wickerfell.Game.BattleExtensions.Tutorial;

/// <summary>A bobbing arrow that points down at its node's origin.</summary>
public sealed class TutorialPointerView : Component
{
    private const float OutOfScreen = 1900;
    private const float StartAppearanceScale = 4;
    private const float AnimationDuration = 0.5f;

    /// <summary>How far the tip dips into its target, from the edge.</summary>
    private const float Overlap = 24;

    private readonly Image _arrow = Theme.Icon("icons/pointer", 140);
    private float _clearance;

    public TutorialPointerView(Node node) : base(node) => node.Add(_arrow.At(Anchor.Bottom));

    public IUIFactory? OriginFactory { get; set; }

    public void Show(TutorialStepData data)
    {
        var target = Node.Parent is { } parent ? data.CalculateRequiredPointerPosition(parent) : default;
        RiseTo(data.TutorialObjectRectTransform);
        (Node.Active, Node.Position, Node.Rotation, _arrow.Node.Size) =
            (true, target, data.CalculateRequiredRotation(), data.RequiredPointerSize);
        _arrow.At(0, _clearance = MathF.Max(data.TutorialObjectRectTransform.Size.Y / 2 - Overlap, 0));
        if (!data.NeedAppearanceAnimation)
        {
            StartAnimation();
            return;
        }

        Node.At(target.X, data.IsUnderneath ? -OutOfScreen : OutOfScreen).Scaled(StartAppearanceScale).KillTweens();
        Node.TweenY(target.Y, AnimationDuration);
        Node.TweenScale(1, AnimationDuration).OnComplete(StartAnimation);
    }

    public void Hide()
    {
        Node.KillTweens();
        SetActive(false);
        OriginFactory?.Reclaim(this);
    }

    public void SetActive(bool isVisible)
    {
        Node.Active = isVisible;
        (isVisible ? StartAnimation : (Action)StopAnimation)();
    }

    // An element on a layer above the arrows' own, a popup's button, has its arrow drawn just over that layer, and so beneath
    // whatever opens over the popup later; elsewhere the arrow stays on its parent's layer, beneath every popup.
    private void RiseTo(Node element)
    {
        if (element.FindAbove<Canvas>() is { SortOrder: var order } && order > Node.Parent?.FindAbove<Canvas>()?.SortOrder)
        {
            var size = Node.Size;
            (Node.Find<Canvas>() ?? new Canvas(Node)).SortOrder = order;
            Node.Size = size; // a canvas takes the screen's size, which would move the arrow off its element
        }
    }

    private void StartAnimation()
    {
        StopAnimation();
        _arrow.At(0, _clearance).TweenY(_clearance + 44, 0.45f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    private void StopAnimation() => _arrow.KillTweens();
}
