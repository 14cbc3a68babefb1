namespace Wickerfell.Game.Services.Audio;

/// <summary>Describes one pooled sound and plays it. A value, so that a blow allocates nothing.</summary>
public readonly record struct SoundBuilder(SoundService Service)
{
    private const float PitchSpread = 0.05f;

    private SoundData? Data { get; init; }
    private bool HasRandomPitch { get; init; }

    public SoundBuilder WithSoundData(SoundData data) => this with { Data = data };

    public SoundBuilder WithRandomPitch() => this with { HasRandomPitch = true };

    public SoundEmitter Play()
    {
        var data = Data ?? throw new InvalidOperationException("The sound has no data.");
        var emitter = Service.Get(data);
        emitter.Play(data, HasRandomPitch ? Dice.Range(-PitchSpread, PitchSpread) : 0);
        return emitter;
    }
}
