namespace Wickerfell.Platform.LiveOps.Schema;

public enum PassType
{
    Pass,
    Fail,
    Delayed,
}

/// <summary>A test on one value of the player's profile, such as "Progress.Timeline". With no value it always passes.</summary>
public sealed class Condition : LiveOpsRecord
{
    public string? Value { get; init; }

    public double Min { get; init; } = double.MinValue;

    public double Max { get; init; } = double.MaxValue;

    /// <summary>Answers a profile value by its path, or null while it is not known.</summary>
    internal Func<string, double?>? ReadProfile { get; set; }

    public PassType Check() => Value is null
        ? PassType.Pass
        : ReadProfile?.Invoke(Value) switch
        {
            null => PassType.Delayed,
            var value when value >= Min && value <= Max => PassType.Pass,
            _ => PassType.Fail,
        };
}

/// <summary>A record that applies only to the players for whom its condition passes.</summary>
public abstract class ConditionalRecord : LiveOpsRecord
{
    public Condition? Condition { get; init; } = new();

    public bool Passes => Condition?.Check() == PassType.Pass;
}

public static class ConditionalRecordExtensions
{
    public static T? FirstPassing<T>(this IEnumerable<T> records) where T : ConditionalRecord =>
        records.FirstOrDefault(record => record.Passes);
}
