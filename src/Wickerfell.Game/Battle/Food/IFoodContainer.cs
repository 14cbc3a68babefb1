namespace Wickerfell.Game.Battle.Food;

/// <summary>The food of one battle: whole units, and the progress towards the next one.</summary>
public interface IFoodContainer
{
    /// <summary>The amount has changed, in whichever way.</summary>
    event Action? OnStateChanged;

    event Action<int>? OnAmountChanged;
    event Action<int>? OnAmountAdded;
    event Action<int>? OnAmountSpent;
    event Action<float>? OnProgressChanged;

    int Amount { get; }
    float Progress { get; }
    Sprite? FoodIcon { get; }
    float ProductionSpeed { get; }

    bool Add(int range);
    bool Spend(int range);
    void Change(int amount);

    /// <summary>Back to the amount that a battle starts with.</summary>
    void Reset();

    bool IsEnough(float range);
    void SetProgress(float progress);

    /// <summary>Empties the container without telling anybody.</summary>
    void Clear();
}
