using Wickerfell.Game.UI.Progression.Fading;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Collection.Passives;

/// <summary>A row that is hidden but for the moment in which it shows what a total boost has gained.</summary>
public sealed class BoostInfoAnimationView : Component
{
    // The row hides as the last step begins, so that step is a spare.
    private static readonly FadeData[] Steps = [new(0, 0), new(1, 0.15f), new(1, 1.3f), new(0, 0.4f), new(0, 0)];

    private readonly Image _icon = Theme.Icon(72);
    private readonly Label _valueLabel = Theme.Number();
    private readonly Label _deltaValueLabel = Theme.Text(Styles.Number with { Color = Palette.Good });
    private readonly FadeAnimation _fadeAnimation;

    public BoostInfoAnimationView(Node node) : base(node)
    {
        var plate = new Plate(node, Plates.Track);
        new Stack(node, Axis.Horizontal).Spaced(16).Padded(30, 8).With(_icon, _valueLabel, _deltaValueLabel);
        _fadeAnimation = new FadeAnimation(node, [plate, _icon, _valueLabel, _deltaValueLabel], Steps);
    }

    public void Enable() => Node.Active = true;

    public void Disable() => Node.Active = false;

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetValue(string text) => _valueLabel.Text = $"x{text}";

    public void SetDeltaValue(string text) => _deltaValueLabel.Text = $"+{text}";

    public void PlayFade() => _fadeAnimation.Play(Disable);

    public void Cleanup() => _fadeAnimation.Cleanup();
}

public sealed class BoostInfoAnimationListView(Node node)
    : ListView<BoostInfoAnimationView>(node, () => new BoostInfoAnimationView(new Node("Gain")));
