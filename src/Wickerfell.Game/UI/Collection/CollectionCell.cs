using Wickerfell.Game.Shell;
using Wickerfell.Game.UI.Framework.Lists;

namespace Wickerfell.Game.UI.Collection;

/// <summary>What a card's and a skill's cell share: a face to press, a bar of copies, and an arrow when they suffice.</summary>
public abstract class CollectionCell : Component
{
    public const float BarHeight = 46;

    private readonly Bar _progressBar = Theme.Bar(Tone.Neutral).Tall(BarHeight).FillWidth(10).At(Anchor.Bottom);
    private readonly UpgradeNotifier _upgradeNotifier = new(new Node("Upgradable"));

    protected CollectionCell(Node node) : base(node)
    {
        Button = new SquashButton(node);
        Button.Face.With(Face, _progressBar, _upgradeNotifier.Over(Anchor.BottomLeft, 22, BarHeight / 2 + 6));
    }

    public IUIFactory? OriginFactory { get; set; }

    protected SquashButton Button { get; }

    /// <summary>The room above the bar.</summary>
    protected Node Face { get; } = Theme.Group().Fill(0, 0, 0, BarHeight + 4);

    public void SetProgressValue(float value) => _progressBar.Value = value;

    public void SetProgress(string text) => _progressBar.Label.Text = text;

    /// <summary>Pure green glares beside the rest of the interface, so a full bar takes the theme's own.</summary>
    public void SetBarColor(Color color) =>
        _progressBar.Tone = color == Constants.ColorTheme.THEMED_PROGRESS_BAR_FULL ? Tone.Confirm : new Tone(color, color);

    public void SetActiveUpgradeNotifier(bool isActive) => _upgradeNotifier.SetActive(isActive);
}

/// <summary>The hopping arrow on a cell that can be upgraded.</summary>
public sealed class UpgradeNotifier : Component
{
    public UpgradeNotifier(Node node) : base(node) => node.Add(Theme.Icon("tabs/upgrades", 66).Bobbing(6, 0.8f));

    public void SetActive(bool isActive) => Node.Active = isActive;
}
