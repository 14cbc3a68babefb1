namespace Wickerfell.Game.UI.Progression.Timelines;

/// <summary>The line under the age cards, filled as far as the player's age.</summary>
public sealed class TimelineProgressBar(Node node) : Component(node)
{
    private readonly Bar _slider = new(node, Tone.Premium);

    /// <summary>Where an age lies on the line, from 0 to 1.</summary>
    public static float PlaceOf(int age, int ages) => ages > 1 ? MathX.Clamp01((float)age / (ages - 1)) : 0;

    public void UpdateValue(int currentAge, int ages) => _slider.Value = PlaceOf(currentAge, ages);

    public Tween PlayValueAnimation(float newValue, float duration) => _slider.TweenValue(newValue, duration);

    public void SetWidth(float width) => Node.Wide(width);

    public void SetActive(bool isActive) => Node.Active = isActive;
}
