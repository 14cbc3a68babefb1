/*
 * Links the food container to the panel from the start of a battle to its stop, where the same two
 * handlers are removed again.
 */
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.UI.Framework.Hud;

namespace Wickerfell.Game.Battle.Food;

/// <summary>Shows the battle's food on the food panel.</summary>
public sealed class FoodPanelPresenter(IFoodContainer container, GameplayUI gameplayUI) : IStartGameListener, IStopGameListener
{
    private float _productionSpeed;

    public void OnStartBattle()
    {
        // Must be read before the first OnProgressChanged call below, which hands it to the panel.
        _productionSpeed = container.ProductionSpeed;
        container.OnProgressChanged += OnProgressChanged;
        container.OnStateChanged += OnAmountChanged;
        gameplayUI.FoodPanel.SetupIcon(container.FoodIcon);
        // Subscribing raises nothing, so the present values are pushed by hand. This covers a
        // container that was reset before this listener was told of the start.
        OnProgressChanged(container.Progress);
        OnAmountChanged();
    }

    public void OnStopBattle()
    {
        container.OnProgressChanged -= OnProgressChanged;
        container.OnStateChanged -= OnAmountChanged;
    }

    private void OnProgressChanged(float progress) => gameplayUI.FoodPanel.UpdateFillAmount(progress, _productionSpeed);

    private void OnAmountChanged() => gameplayUI.FoodPanel.OnFoodChanged(container.Amount);
}
