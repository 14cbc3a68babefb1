using Wickerfell.Game.State.Events;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.LiveEvents.Models;

/// <summary>An event that stays locked until the player reaches its threshold.</summary>
public abstract class LockableEvent(GameEventSavegame save, ILockableEventSavegame record) : GameEventBase(save)
{
    public event Action? OnLockedChanged;

    public UserProgress Threshold => record.Threshold;

    /// <summary>What unlocks the event, such as "AGE 2".</summary>
    public string Info { get; private set; } = "";

    public override bool IsStartSent => record.StartSent;

    /// <summary>Whether analytics has already been told that the player saw the event locked.</summary>
    public bool IsSpoilerShowedSent => record.SpoilerSent;

    public override void SetStartSend(bool isSent) => record.StartSent = isSent;

    public void SetSpoilerSend(bool isSent) => record.SpoilerSent = isSent;

    public void SetInfo(string info) => Info = info;

    /// <summary>Notifies even when the value stays the same.</summary>
    public virtual void SetLocked(bool isLocked)
    {
        IsLocked = isLocked;
        NotifyLockedChanged();
    }

    /// <summary>How analytics names the event.</summary>
    public virtual string GetDocumentStr() => $"{Save.Id} {Save.EventName}";

    protected void NotifyLockedChanged() => OnLockedChanged?.Invoke();
}
