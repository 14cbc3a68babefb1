namespace Wickerfell.Engine.Animation;

/// <summary>Hears how an entry ends. Either call may set or clear clips.</summary>
public interface ITrackListener
{
    /// <summary>The clip has reached its end: once a loop, and at its start when it plays backwards.</summary>
    void OnComplete(TrackEntry entry);

    /// <summary>The entry was replaced or cleared; this is called from inside the call that did it.</summary>
    void OnInterrupt(TrackEntry entry)
    {
    }
}

/// <summary>One playing of a clip. One that does not loop holds its last pose.</summary>
public sealed class TrackEntry(AnimationClip clip, bool loops)
{
    public AnimationClip Clip => clip;
    public bool Loops => loops;

    /// <summary>Below zero, the clip plays backwards and raises no events.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>From 0 to 1 through the clip.</summary>
    public float Progress { get; set; }

    public ITrackListener? Listener { get; set; }
}
