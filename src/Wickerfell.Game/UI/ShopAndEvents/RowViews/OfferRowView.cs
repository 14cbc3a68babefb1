/*
 * Lays out the wide offer banners and swaps them between two panels, one for the offer on sale and
 * one for the offer once bought. Derived views add a burst with a value or fill the active panel.
 * A white flash can cover the row, and a callback given to Flash makes the change while the flash
 * hides it.
 */
using Wickerfell.Game.UI.Progression.Fading;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.RowViews;

/// <summary>A banner across the shop: the goods on the left; name, description, rewards and price on the right.</summary>
public abstract class OfferRowView : ProductRowView
{
    private const float Height = 350;
    private const float TextLeft = 364;

    // The row changes as the third step begins, hidden behind the flash.
    private const int SwitchStep = 2;

    private readonly AmountListView _rewardElements = new(Theme.Row().Spaced(28).Node, 66);
    private readonly FadeAnimation _fadeAnimation;

    protected OfferRowView(Node node, int id) : base(node, id)
    {
        var flash = Theme.Plate(new(Color.White, Plates.Panel.Radius)).Fill().Hidden();
        // The steps aim at 0, then 1, then 0. Counted from zero, SwitchStep is the last of them,
        // so the callback runs when the flash has just reached 1.
        _fadeAnimation = new(flash.Node, [flash], [new(0, 0.1f), new(1, 0.3f), new(0, 0.5f)]);
        OfferPanel = Theme.Plate(Plates.Raised(Tone.Premium, 36) with { Gloss = 0, Shadow = 10 },
            Showcase(Tone.Neutral.Face, 290).Sized(316, 300).At(Anchor.Left, 20, 6).With(Flourish.Glitter(250, 240, 3)),
            NameLabel.Tall(76).FillWidth(TextLeft, 28).At(Anchor.Top, 0, -18),
            DescriptionLabel.Tall(50).FillWidth(TextLeft, 28).At(Anchor.Top, 0, -92),
            _rewardElements.Over(Anchor.TopLeft, TextLeft + 316, -178),
            Button.Sized(380, 104).Over(Anchor.BottomLeft, TextLeft + 316, 78)).Fill().Named("Offer");
        // The flash is added after both panels so that it lies over them; the hidden swap depends
        // on this order.
        node.Tall(Height).FillWidth().With(OfferPanel, ActivePanel.Fill().Hidden(), flash);
    }

    protected Plate OfferPanel { get; }

    /// <summary>What the row becomes once it has been bought.</summary>
    protected Plate ActivePanel { get; } = Theme.Panel().Named("Active");

    private Label NameLabel { get; } = Theme.Heading();

    private Label DescriptionLabel { get; } = Theme.Text(Styles.Body with { Color = Palette.WoodDark, Wraps = false });

    /// <summary>
    /// Virtual, like SetDescription, so that a view with a second panel can show the same text
    /// there too.
    /// </summary>
    public virtual void SetName(string name) => NameLabel.Text = name;

    public virtual void SetDescription(string description) => DescriptionLabel.Text = description;

    /// <summary>
    /// Appends an element and leaves earlier ones in place, so filling the rewards again needs
    /// ClearResourceElements first.
    /// </summary>
    public void SpawnResourceElement(Sprite? icon, string amount)
    {
        var element = _rewardElements.SpawnElement();
        element.SetIcon(icon);
        element.SetAmount(amount);
    }

    public void ClearResourceElements() => _rewardElements.Clear();

    public void Flash(Action? atBrightest = null) => _fadeAnimation.Play(SwitchStep, atBrightest);

    public override void Cleanup()
    {
        ClearResourceElements();
        base.Cleanup();
        _fadeAnimation.Cleanup();
    }

    /// <summary>
    /// Exactly one of the two panels is active after this call. The row's height changes with it:
    /// 350 for the offer, or the height given by the caller for the active panel.
    /// </summary>
    protected void ShowActivePanel(bool isActive, float activeHeight)
    {
        (OfferPanel.Node.Active, ActivePanel.Node.Active) = (!isActive, isActive);
        Node.Tall(isActive ? activeHeight : Height);
    }

    /// <summary>Pins a starburst with the offer's multiplier to the corner of its picture.</summary>
    protected Image AddBurst(Label value) => OfferPanel.Node.Add(
        Theme.Icon("shopfront/burst", 150).With(value.Fill(26)).Over(Anchor.TopLeft, 62, -50).Rotated(12));
}

public sealed class DailyChallengeOfferView(Node node, int id) : OfferRowView(node, id);

public sealed class SpeedOfferView : OfferRowView
{
    private readonly Label _valueLabel = Theme.Heading();

    public SpeedOfferView(Node node, int id) : base(node, id) => AddBurst(_valueLabel);

    public void SetValue(string value) => _valueLabel.Text = value;
}
