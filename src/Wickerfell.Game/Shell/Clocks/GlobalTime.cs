namespace Wickerfell.Game.Shell.Clocks;

public interface ITimeProvider
{
    DateTime UtcNow { get; }
}

/// <summary>The time that timed features go by. Moving the device's clock does not move it.</summary>
public static class GlobalTime
{
    public static ITimeProvider Instance
    {
        get => Registration.Provider ?? throw new InvalidOperationException("No time provider has been created yet.");
        set => Registration.Provider = value;
    }

    public static DateTime UtcNow => Instance.UtcNow;

    private static Holder Registration => GameHost.Current.Slot<Holder>();

    private sealed class Holder
    {
        public ITimeProvider? Provider { get; set; }
    }
}
