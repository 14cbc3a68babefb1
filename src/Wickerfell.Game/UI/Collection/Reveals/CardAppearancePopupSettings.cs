namespace Wickerfell.Game.UI.Collection.Reveals;

public sealed record CardGridSettings(int CardAmountMin, int CardAmountMax, int ColumnsCount, int Spacing);

/// <summary>How many columns the reveal takes for a number of cards, so that they all fit on the screen.</summary>
public sealed class CardAppearancePopupSettings
{
    private readonly CardGridSettings[] _cardGridSettings =
    [
        new(1, 2, 2, 60),
        new(3, 9, 3, 36),
        new(10, 16, 4, 24),
        new(17, 25, 5, 16),
        new(26, 36, 6, 12),
        new(37, int.MaxValue, 8, 8),
    ];

    public CardGridSettings? GetSettingsForAmount(int amount) =>
        Array.Find(_cardGridSettings, settings => amount >= settings.CardAmountMin && amount <= settings.CardAmountMax);
}
