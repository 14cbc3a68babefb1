using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.UI.Framework.Headers;

/// <summary>
/// The strip along the top of the screen, in menus and in battle: the open screen's title between the counters.
/// </summary>
public sealed class Header : Component
{
    private readonly Label _screenNameLabel = Theme.Title().Sized(440, 110).Named("Title");

    public Header(Node node) : base(node) => new Canvas(node, Layer.Header).With(
        Theme.Plate(new(Palette.Ink.WithAlpha(0.24f)), _screenNameLabel, CurrenciesUI)
            .FillWidth().Tall(Theme.HeaderHeight).At(Anchor.Top));

    public CurrenciesUI CurrenciesUI { get; } = new(new Node());

    public void SetInfo(string screenName) => _screenNameLabel.Text = screenName;
}
