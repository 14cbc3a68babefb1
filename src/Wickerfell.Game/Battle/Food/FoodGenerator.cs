/*
 * Turns battle time into food: every tick adds speed times time, whole units go to the container
 * and the fraction is carried over. The speed is zero until OnStartBattle reads it, so earlier
 * ticks produce nothing.
 */
using Wickerfell.Game.Shell.Listeners;

namespace Wickerfell.Game.Battle.Food;

/// <summary>Produces food while a battle runs, at the speed that held when it started.</summary>
public sealed class FoodGenerator(IFoodContainer foodContainer) : IGameTickable, IStartGameListener, IStopGameListener
{
    private float _productionSpeed;
    private float _accumulatedProgress;

    public event Action<int>? FoodProduced;

    public void OnStartBattle() => StartGenerator();

    public void OnStopBattle()
    {
        foodContainer.Clear();
        _accumulatedProgress = 0;
    }

    public void Tick(float deltaTime)
    {
        _accumulatedProgress += _productionSpeed * deltaTime;
        if (_accumulatedProgress <= 1)
        {
            foodContainer.SetProgress(_accumulatedProgress);
            return;
        }

        // At speed 0.5, a tick of 0.4 s takes 0.9 to 1.1: one unit is added and 0.1 remains.
        var produced = (int)_accumulatedProgress;
        foodContainer.Add(produced);
        FoodProduced?.Invoke(produced);
        // Reports a full bar now; the next tick reports the remainder.
        foodContainer.SetProgress(1);
        _accumulatedProgress %= 1;
    }

    private void StartGenerator()
    {
        foodContainer.Reset();
        _productionSpeed = foodContainer.ProductionSpeed;
    }
}
