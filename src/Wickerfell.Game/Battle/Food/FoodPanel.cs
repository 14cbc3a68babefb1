/*
 * Writes the amount as text and lets the bar creep after the progress. UpdateFillAmount sets the
 * target and pace, and Tick does the moving.
 */
namespace Wickerfell.Game.Battle.Food;

/// <summary>The food in hand, on a bar that fills towards the next unit and drops back when it arrives.</summary>
public sealed partial class FoodPanel
{
    private const float EPSILON = 0.01f;

    private float _targetValue;
    private float _animationSpeed;
    private int _amount;

    public void SetupIcon(Sprite? icon) => _foodIconHolder.Sprite = icon;

    public void OnFoodChanged(int amount)
    {
        // Only a gain pulses the icon; spending just changes the text.
        if (amount > _amount)
        {
            _iconPulse.DoScaleAnimation();
        }

        _amount = amount;
        _foodSlider.Label.Text = $"{amount}";
    }

    public void UpdateFillAmount(float progress, float productionSpeed)
    {
        (_targetValue, _animationSpeed) = (progress, productionSpeed);
        // A fall shows at once, while a rise is left to Tick: a bar at 0.9 drops straight to 0.1,
        // but one at 0.3 stays there when 0.5 arrives.
        _foodSlider.Value = MathF.Min(_foodSlider.Value, progress);
    }

    public void Tick(float deltaTime)
    {
        var value = MathX.MoveTowards(_foodSlider.Value, _targetValue, _animationSpeed * deltaTime);
        _foodSlider.Value = value >= 1 - EPSILON ? 1 : value;
    }
}
