/*
 * Keeps the whole units of food and the progress towards the next one. Methods that announce a
 * change update the values first, then raise the specific event, and raise OnStateChanged last.
 * Add and Spend do not raise OnAmountChanged, which belongs to Change and Reset, so OnStateChanged
 * is the one to follow for the amount.
 */
using Wickerfell.Game.Config.Providers;

namespace Wickerfell.Game.Battle.Food;

/// <summary>The food store of a battle scene.</summary>
public sealed class FoodContainer(IFoodProductionProvider provider) : IFoodContainer
{
    private const float ProgressStep = 0.01f;

    public event Action? OnStateChanged;
    public event Action<int>? OnAmountChanged;
    public event Action<int>? OnAmountAdded;
    public event Action<int>? OnAmountSpent;
    public event Action<float>? OnProgressChanged;

    public int Amount { get; private set; } = provider.GetData().InitialFoodAmount;
    public float Progress { get; private set; }
    public Sprite? FoodIcon => provider.GetData().FoodIcon;
    public float ProductionSpeed => provider.GetData().ProductionSpeed;

    public bool IsEnough(float range) => range <= Amount;

    public bool Add(int range)
    {
        if (range <= 0)
        {
            return false;
        }

        Amount += range;
        OnAmountAdded?.Invoke(range);
        OnStateChanged?.Invoke();
        return true;
    }

    public bool Spend(int range)
    {
        // A refusal changes nothing and raises no event, and the amount cannot fall below zero
        // here.
        if (range <= 0 || Amount < range)
        {
            return false;
        }

        Amount -= range;
        OnAmountSpent?.Invoke(range);
        OnStateChanged?.Invoke();
        return true;
    }

    public void Change(int amount)
    {
        if (amount != Amount)
        {
            Amount = amount;
            OnAmountChanged?.Invoke(amount);
            OnStateChanged?.Invoke();
        }
    }

    public void Reset()
    {
        (Amount, Progress) = (provider.GetData().InitialFoodAmount, 0);
        // Raised even when the values were already these, and without the threshold of
        // SetProgress.
        OnAmountChanged?.Invoke(Amount);
        OnProgressChanged?.Invoke(0);
        OnStateChanged?.Invoke();
    }

    public void SetProgress(float progress)
    {
        // The comparison is with the last accepted value, so small steps add up: from 0.5, both
        // 0.504 and 0.508 are dropped, but 0.512 passes.
        if (MathF.Abs(progress - Progress) > ProgressStep)
        {
            Progress = progress;
            OnProgressChanged?.Invoke(progress);
        }
    }

    public void Clear() => (Amount, Progress) = (0, 0);
}
