namespace Wickerfell.Game.Config.Curves;

/// <summary>The balance curve D + A·e^(B + C·level).</summary>
public sealed class Exponential
{
    /// <summary>Setting it loads that preset over all four coefficients, so in JSON it must come first.</summary>
    public int Id
    {
        get;
        set
        {
            field = value;
            UpdateCoefficients();
        }
    }

    public float A { get; set; }
    public float B { get; set; }
    public float C { get; set; }
    public float D { get; set; }

    public float GetValue(int level) => D + A * MathF.Exp(B + C * level);

    /// <summary>Takes A, B, C and D from the list; a shorter list changes nothing.</summary>
    public void SetValues(IReadOnlyList<float>? coefficients)
    {
        if (coefficients is [var a, var b, var c, var d, ..])
        {
            (A, B, C, D) = (a, b, c, d);
        }
    }

    public void UpdateCoefficients() => (A, B, C, D) = GetValueForId(Id);

    public static (float A, float B, float C, float D) GetValueForId(int id) => id switch
    {
        1 => (8.0472f, 0, 0.1653f, -7.645f),
        2 => (32.007225f, 0, 0.17674902f, -32.016148f),
        3 => (1, 0, 0.0498f, 0),
        4 => (1, 6.4583f, 0.047f, 0),
        5 => (1, -0.0196f, 0.0489f, 0),
        6 => (1, -0.028f, 0.0954f, 0),
        7 => (1, 0.0255f, 0.1397f, 0),
        8 => (1, 0.8053f, 0.2994f, 0),
        9 => (1, 0.223f, 0.1823f, 0),
        10 => (1, 0.3976f, 0.0097f, 0),
        11 => (1, 0.3882f, 0.0212f, 0),
        12 => (1, -0.3645f, 0.1823f, 0),
        _ => default,
    };
}
