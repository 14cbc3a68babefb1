using Newtonsoft.Json;
using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.State.Currencies;

/// <summary>The saved balance of one currency. The events of adding and spending carry the difference.</summary>
public sealed class CurrencyCell(string iconKey, CurrencyType type, double amount)
{
    private readonly List<(double Amount, ItemSource Source)> _unannounced = [];

    public event Action? OnStateChanged;
    public event Action<double>? OnAmountChanged;
    public event Action<double>? OnAmountAdded;
    public event Action<double>? OnAmountSpent;
    public event Action<double, ItemSource>? OnAmountAddedFrom;
    public event Action<double, ItemSource>? OnAmountSpentFrom;

    [JsonProperty("Icon")]
    public string IconKey { get; private set; } = iconKey;

    public CurrencyType Type { get; } = type;
    public double Amount { get; private set; } = amount;

    /// <summary>The cell was made with its starting amount rather than read from a save.</summary>
    internal bool IsDefault { get; init; }

    public bool IsEnough(double amount) => Amount >= amount;

    public bool Add(double amount, ItemSource source)
    {
        if (amount is not > 0)
        {
            return false;
        }

        Amount += amount;
        OnAmountAdded?.Invoke(amount);
        OnStateChanged?.Invoke();
        OnAmountAddedFrom?.Invoke(amount, source);
        return true;
    }

    /// <summary>
    /// Adds at once but raises nothing until <see cref="Announce"/>: the balance, and so the save, hold a reward from the
    /// moment it is won, while the counters show it arriving later.
    /// </summary>
    public bool Deposit(double amount, ItemSource source)
    {
        if (amount is not > 0)
        {
            return false;
        }

        Amount += amount;
        _unannounced.Add((amount, source));
        return true;
    }

    /// <summary>Raises the events of adding for every deposit since the last announcement, as one addition.</summary>
    public void Announce()
    {
        if (_unannounced.Count == 0)
        {
            return;
        }

        var deposits = _unannounced.ToList();
        _unannounced.Clear();
        OnAmountAdded?.Invoke(deposits.Sum(deposit => deposit.Amount));
        OnStateChanged?.Invoke();
        foreach (var source in deposits.GroupBy(deposit => deposit.Source))
        {
            OnAmountAddedFrom?.Invoke(source.Sum(deposit => deposit.Amount), source.Key);
        }
    }

    public bool Spend(float amount, ItemSource source)
    {
        if (amount <= 0 || !IsEnough(amount))
        {
            return false;
        }

        Amount -= amount;
        OnAmountSpent?.Invoke(amount);
        OnStateChanged?.Invoke();
        OnAmountSpentFrom?.Invoke(amount, source);
        return true;
    }

    /// <summary>Sets the balance outright. Unlike a change through the bank, this asks for no save.</summary>
    public void Change(double amount)
    {
        if (Amount != amount)
        {
            Amount = amount;
            OnAmountChanged?.Invoke(Amount);
            OnStateChanged?.Invoke();
        }
    }
}
