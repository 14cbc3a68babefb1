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
    private TutorialStepData? _data;
    private float _clearance;

    /// <summary>How far along the fly-in the arrow is: 0 off the screen, 1 on its element.</summary>
    private float _arrival = 1;

    public TutorialPointerView(Node node) : base(node) => node.Add(_arrow.At(Anchor.Bottom));

    public IUIFactory? OriginFactory { get; set; }

    public void Show(TutorialStepData data)
    {
        _data = data;
        RiseTo(data.TutorialObjectRectTransform);
        (Node.Active, Node.Rotation, _arrow.Node.Size) = (true, data.CalculateRequiredRotation(), data.RequiredPointerSize);
        _arrow.At(0, _clearance = MathF.Max(data.TutorialObjectRectTransform.Size.Y / 2 - Overlap, 0));
        Node.KillTweens();
        if (!data.NeedAppearanceAnimation)
        {
            _arrival = 1;
            Place(data);
            StartAnimation();
            return;
        }

        _arrival = 0;
        Place(data);
        Node.Scaled(StartAppearanceScale);
        Tween.Value(Node, 0, 1, AnimationDuration, progress => _arrival = progress);
        Node.TweenScale(1, AnimationDuration).OnComplete(StartAnimation);
    }

    /// <summary>
    /// Keeps the arrow over its element, which moves when a row of tabs makes room for the open one, and out of sight while the
    /// element is. The layer of the arrows calls it once a frame, after the frame's tweens.
    /// </summary>
    public void Follow()
    {
        if (_data is not { } data)
        {
            return;
        }

        if (data.IsElementShown != Node.Active)
        {
            SetActive(!Node.Active);
        }

        if (Node.Active)
        {
            Place(data);
        }
    }

    public void Hide()
    {
        _data = null;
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

    private void Place(TutorialStepData data)
    {
        if (Node.Parent is { } parent)
        {
            var target = data.CalculateRequiredPointerPosition(parent);
            Node.Position = new(target.X, float.Lerp(data.IsUnderneath ? -OutOfScreen : OutOfScreen, target.Y, _arrival));
        }
    }

    private void StartAnimation()
    {
        StopAnimation();
        _arrow.At(0, _clearance).TweenY(_clearance + 44, 0.45f).Eased(Ease.InOutSine).Looped(Tween.Forever, LoopMode.Yoyo);
    }

    private void StopAnimation() => _arrow.KillTweens();
}
