namespace Wickerfell.Game.UI.ShopAndEvents.Lists;

/// <summary>An icon with an amount beside it.</summary>
public sealed class AmountView : Component
{
    private readonly Image _icon;
    private readonly Label _amount;

    /// <param name="node">Where the cell is built. It hugs its content.</param>
    /// <param name="iconSize">The amount's letters are sized to match.</param>
    public AmountView(Node node, float iconSize = 72) : base(node)
    {
        _icon = Theme.Icon(iconSize);
        _amount = Theme.Text(iconSize switch
        {
            < 52 => Styles.Tiny,
            < 70 => Styles.Small,
            < 100 => Styles.Number,
            < 140 => Styles.Title,
            _ => Styles.Giant,
        });
        new Stack(node, Axis.Horizontal).Spaced(iconSize / 8).With(_icon, _amount);
    }

    public void SetIcon(Sprite? icon) => _icon.Sprite = icon;

    public void SetAmount(string? amount) => _amount.Text = amount;

    public void Show() => SetActive(true);

    public void Hide() => SetActive(false);

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetAlpha(float value) => _icon.Alpha = _amount.Alpha = MathX.Clamp01(value);
}

public sealed class AmountListView(Node node, float iconSize = 72)
    : ListView<AmountView>(node, () => new AmountView(new Node("Amount"), iconSize));
