/*
 * Lends pooled emitters to battle sounds and lists the busy ones by clip, in the order they were
 * taken. A SoundBuilder gets an emitter here and plays it; when the emitter stops, it calls
 * ReturnToPool, which strikes it off its clip's list and releases it.
 */
namespace Wickerfell.Game.Services.Audio;

/// <summary>Keeps the emitters of battle sounds, and caps how many of them a frequent clip may take.</summary>
public sealed class SoundService : ISoundService
{
    private const int MaxSoundInstances = 30;

    private const int MaxPoolSize = 100;

    private readonly Dictionary<AudioClip, List<SoundEmitter>> _activeSoundEmitters = [];
    private readonly ObjectPool<SoundEmitter> _pool;

    public SoundService()
    {
        var root = GameHost.Current.Scenes.Persistent.Root.Add(new Node("Sounds"));
        _pool = new ObjectPool<SoundEmitter>(
            create: () => root.Add(new SoundEmitter(new Node("Emitter"), this)),
            onGet: emitter => emitter.Node.Active = true,
            onRelease: emitter => emitter.Node.Active = false,
            onDestroy: emitter => emitter.Node.Destroy(),
            MaxPoolSize);
    }

    public SoundBuilder CreateSound() => new(this);

    /// <summary>
    /// The emitters are copied to a list first, because each Stop removes one from the very lists
    /// being walked.
    /// </summary>
    public void StopAll() =>
        _activeSoundEmitters.Values.SelectMany(emitters => emitters).ToList().ForEach(emitter => emitter.Stop());

    public void Cleanup() => _pool.Clear();

    internal SoundEmitter Get(SoundData data)
    {
        if (!_activeSoundEmitters.TryGetValue(data.Clip, out var playing))
        {
            _activeSoundEmitters[data.Clip] = playing = [];
        }

        if (data.FrequentSound && playing.Count >= MaxSoundInstances)
        {
            // The list is in starting order, so index 0 is the oldest. Its Stop comes back through
            // ReturnToPool and shortens the list, so a 31st request still leaves 30.
            playing[0].Stop();
        }

        playing.Add(_pool.Get());
        return playing[^1];
    }

    internal void ReturnToPool(SoundEmitter emitter, AudioClip clip)
    {
        _activeSoundEmitters[clip].Remove(emitter);
        _pool.Release(emitter);
    }
}
