using System.Collections;

namespace Wickerfell.Game.State.Currencies;

/// <summary>Tests, adds and spends currencies. It holds the saved cells themselves, so every change is the account's.</summary>
public sealed class CurrencyBank : IEnumerable<CurrencyCell>, ISaveGameTrigger
{
    private Dictionary<CurrencyType, CurrencyCell> _cells = [];

    public event Action<bool>? SaveGameRequested;

    public void Initialize(IEnumerable<CurrencyCell> cells) => _cells = cells.ToDictionary(cell => cell.Type);

    public CurrencyCell GetCell(CurrencyType type) => _cells[type];

    public bool HasCell(CurrencyType type) => _cells.ContainsKey(type);

    public void AddCell(CurrencyCell cell) => _cells.TryAdd(cell.Type, cell);

    public bool IsEnough(CurrencyData price) => IsEnough([price]);

    /// <summary>Entries that name the same currency must be affordable together.</summary>
    public bool IsEnough(IEnumerable<CurrencyData> price) => price.GroupBy(entry => entry.Type).All(entries =>
        _cells.TryGetValue(entries.Key, out var cell)
            ? cell.IsEnough(entries.Sum(entry => Math.Max(0d, entry.Amount)))
            : throw new ArgumentException($"Currency type {entries.Key} is not found!"));

    public void Add(CurrencyData reward) => Add([reward]);

    public void Add(IEnumerable<CurrencyData> reward)
    {
        foreach (var entry in reward)
        {
            GetCell(entry.Type).Add(entry.Amount, entry.Source);
        }

        SaveGameRequested?.Invoke(true);
    }

    /// <summary>
    /// Adds a reward that is won but not yet shown arriving, and saves at once; its counters hear of it from
    /// <see cref="Announce"/>.
    /// </summary>
    public void Deposit(IEnumerable<CurrencyData> reward)
    {
        foreach (var entry in reward)
        {
            GetCell(entry.Type).Deposit(entry.Amount, entry.Source);
        }

        SaveGameRequested?.Invoke(false);
    }

    /// <summary>Shows the deposits of one currency arriving, as an addition would.</summary>
    public void Announce(CurrencyType type) => GetCell(type).Announce();

    public bool Spend(CurrencyData price) => Spend([price]);

    /// <summary>Spends all of the price or none of it.</summary>
    public bool Spend(IEnumerable<CurrencyData> price)
    {
        var entries = price.ToList();
        if (!IsEnough(entries))
        {
            return false;
        }

        foreach (var entry in entries)
        {
            GetCell(entry.Type).Spend(entry.Amount, entry.Source);
        }

        SaveGameRequested?.Invoke(true);
        return true;
    }

    public IEnumerator<CurrencyCell> GetEnumerator() => _cells.Values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
