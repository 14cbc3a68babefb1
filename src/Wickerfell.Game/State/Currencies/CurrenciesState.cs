namespace Wickerfell.Game.State.Currencies;

/// <summary>The saved balances: one cell for each currency.</summary>
public sealed class CurrenciesState
{
    /// <summary>With <see cref="Gems"/>, the balance of saves older than 1.7.0. Only their migration reads it.</summary>
    public double Coins { get; set; }

    public double Gems { get; set; }
    public List<CurrencyCell> Cells { get; set; } = [];

    public bool HasCell(CurrencyType type) => Cells.Exists(cell => cell.Type == type);

    public void AddCell(CurrencyCell cell)
    {
        if (!HasCell(cell.Type))
        {
            Cells.Add(cell);
        }
    }
}
