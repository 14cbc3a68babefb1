namespace Wickerfell.Game.Config.Curves;

/// <summary>The balance curve A·level + B. Its whole-number forms round halves to even.</summary>
public sealed class LinearFunction
{
    public LinearFunction(IReadOnlyList<float>? coefficients = null) => SetValues(coefficients);

    public int Id { get; set; }
    public float A { get; set; }
    public float B { get; set; }

    /// <summary>Takes A and B from the list; a shorter list changes nothing.</summary>
    public void SetValues(IReadOnlyList<float>? coefficients)
    {
        if (coefficients is [var a, var b, ..])
        {
            (A, B) = (a, b);
        }
    }

    public float GetValue(int level) => A * level + B;

    public float GetIntValue(int level) => MathF.Round(GetValue(level));

    public int GetInt(int level) => (int)GetIntValue(level);

    public short GetShort(int level) => (short)GetInt(level);
}
