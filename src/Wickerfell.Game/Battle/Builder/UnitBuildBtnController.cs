/*
 * Joins the model of one button to its view. Initialize fills the card and listens for clicks, and
 * Dispose ends the listening. Food and pause each keep their own half of the state, and the button
 * can be pressed only when both allow it. A click hands type and price to the builder, which
 * checks the food itself.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;

namespace Wickerfell.Game.Battle.Builder;

/// <summary>Keeps one warrior button in step with the food and the pause, for the length of a battle.</summary>
public sealed class UnitBuildBtnController(
    UnitBuilderBtnModel model, UnitBuildButton view, IUnitBuilder builder, IAudioService audioService,
    IHapticService hapticService)
    : IDisposable
{
    private const float ExpensiveAlpha = 0.3f;

    private bool _isPaused;

    public bool IsButtonReady { get; private set; }

    public void Initialize()
    {
        view.SetUnitIcon(model.Icon);
        view.SetActive(model.IsUnlocked);
        view.SetFoodIcon(model.FoodIcon);
        view.Clicked += OnClicked;
    }

    public void Dispose() => view.Clicked -= OnClicked;

    public void HideBtn() => view.SetActive(false);

    public void OnFoodBalanceChanged(int value)
    {
        // The exact price is enough: for a price of 5, 5 food gives white text and a solid icon, 4
        // gives red text and an icon faded to 0.3.
        IsButtonReady = value >= model.FoodPrice;
        view.SetPrice($"<color={(IsButtonReady ? "white" : "red")}>{model.FoodPrice}</color>");
        view.SetUnitIconColor(Color.White.WithAlpha(IsButtonReady ? 1 : ExpensiveAlpha));
        UpdateInteractable();
    }

    public void SetPaused(bool isPaused)
    {
        _isPaused = isPaused;
        UpdateInteractable();
    }

    private void UpdateInteractable() => view.SetInteractable(IsButtonReady && !_isPaused);

    private void OnClicked()
    {
        builder.Build(model.Type, model.FoodPrice);
        audioService.PlayButtonSound();
        hapticService.DoPopVibration();
    }
}
