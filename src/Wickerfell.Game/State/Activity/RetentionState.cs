/*
 * Keeps two report flags beside the time of first opening, which is only stored here and compared
 * with nothing. The Change methods write a flag and then raise its event, while setting the
 * property directly raises nothing.
 */
namespace Wickerfell.Game.State.Activity;

public interface IRetentionStateReadonly
{
    event Action? FirstDayRetentionEventSentChanged;
    event Action? SecondDayRetentionEventSentChanged;

    DateTime FirstOpenTime { get; }
    bool FirstDayRetentionEventSent { get; }
    bool SecondDayRetentionEventSent { get; }
}

/// <summary>When the account was made, and which of its returns have been reported.</summary>
public sealed class RetentionState : IRetentionStateReadonly
{
    public event Action? FirstDayRetentionEventSentChanged;
    public event Action? SecondDayRetentionEventSentChanged;

    public bool FirstDayRetentionEventSent { get; set; }
    public bool SecondDayRetentionEventSent { get; set; }
    public DateTime FirstOpenTime { get; set; }

    public void ChangeFirstDayRetentionEventSent(bool isSent)
    {
        // Set before the event is raised, so a handler that reads the flag back sees the new
        // value. The event is raised even if the flag already had that value.
        FirstDayRetentionEventSent = isSent;
        FirstDayRetentionEventSentChanged?.Invoke();
    }

    public void ChangeSecondDayRetentionEventSent(bool isSent)
    {
        SecondDayRetentionEventSent = isSent;
        SecondDayRetentionEventSentChanged?.Invoke();
    }
}
