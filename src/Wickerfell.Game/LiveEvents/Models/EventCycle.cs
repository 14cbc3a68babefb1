namespace Wickerfell.Game.LiveEvents.Models;

/// <summary>One of the equal cycles that follow each other from an anchor date.</summary>
public readonly record struct EventCycle(long Number, DateTime Start, DateTime End)
{
    /// <summary>
    /// The cycle that holds <paramref name="now"/>; the first one before the anchor, or when cycles have no length.
    /// </summary>
    public static EventCycle At(DateTime now, DateTime anchor, TimeSpan length)
    {
        var number = length > TimeSpan.Zero && now > anchor ? (now - anchor).Ticks / length.Ticks : 0;
        var start = anchor.AddTicks(number * length.Ticks);
        return new(number, start, start + length);
    }
}
