using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Animation;

/// <summary>
/// Plays clips on a rig's tracks, a higher track over a lower one. It moves only when told to, and advancing only counts time and
/// raises events: poses are worked out when the rig is drawn.
/// </summary>
public sealed class SkeletalAnimation : IPoser
{
    private const float MixDuration = 0.12f;

    private readonly TrackEntry?[] _tracks = new TrackEntry?[2];
    private readonly RigGraphic _rig;
    private TrackEntry? _fading;
    private float _mixTime;

    public SkeletalAnimation(RigGraphic rig)
    {
        _rig = rig;
        rig.Posers.Add(this);
    }

    /// <summary>Raised once for every event that a clip passes, however long the step.</summary>
    public event Action<string>? EventRaised;

    public float TimeScale { get; set; } = 1;

    public TrackEntry? GetCurrent(int track) => _tracks[track];

    public void SetSkin(string skin) => _rig.Skin = skin;

    /// <summary>On track 0, the clip that it replaces fades out.</summary>
    public TrackEntry SetAnimation(int track, AnimationClip clip, bool loop)
    {
        if (track == 0)
        {
            (_fading, _mixTime) = (_tracks[0], 0);
        }

        ClearTrack(track);
        return _tracks[track] = new TrackEntry(clip, loop);
    }

    public void ClearTrack(int track)
    {
        var entry = _tracks[track];
        _tracks[track] = null;
        entry?.Listener?.OnInterrupt(entry);
    }

    /// <summary>Leaves the rig as it was drawn.</summary>
    public void ClearTracks()
    {
        _fading = null;
        for (var track = 0; track < _tracks.Length; track++)
        {
            ClearTrack(track);
        }
    }

    public void Update(float deltaTime)
    {
        _mixTime += deltaTime * TimeScale;
        for (var track = 0; track < _tracks.Length; track++)
        {
            if (_tracks[track] is { } entry)
            {
                Advance(track, entry, deltaTime * TimeScale * entry.TimeScale / entry.Clip.Duration);
            }
        }
    }

    void IPoser.Pose(Span<BonePose> poses)
    {
        var isMixing = _fading is not null && _mixTime < MixDuration;
        Span<BonePose> former = stackalloc BonePose[isMixing ? poses.Length : 0];
        if (isMixing)
        {
            poses.CopyTo(former);
            _fading?.Clip.Apply(_fading.Progress, former);
        }

        foreach (var entry in _tracks)
        {
            entry?.Clip.Apply(entry.Progress, poses);
        }

        for (var i = 0; i < former.Length; i++)
        {
            poses[i] = BonePose.Lerp(former[i], poses[i], _mixTime / MixDuration);
        }
    }

    // Any handler may replace the entry, and then the rest of the step is dropped.
    private void Advance(int track, TrackEntry entry, float step)
    {
        while (step != 0 && _tracks[track] == entry)
        {
            var (from, end) = (entry.Progress, step > 0 ? 1f : 0f);
            var to = entry.Progress = MathX.Clamp01(from + step);
            foreach (var (name, at) in entry.Clip.Events)
            {
                if (from < at && at <= to && _tracks[track] == entry)
                {
                    EventRaised?.Invoke(name);
                }
            }

            if (to != end || from == end || _tracks[track] != entry)
            {
                return;
            }

            (step, entry.Progress) = entry.Loops ? (step - (to - from), 1 - end) : (0, end);
            entry.Listener?.OnComplete(entry);
        }
    }
}
