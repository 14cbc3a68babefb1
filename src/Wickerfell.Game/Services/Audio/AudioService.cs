/*
 * Plays clips through two sources in the persistent scene, one for effects and one for looping
 * music, each feeding its own mixer group. The methods for particular sounds take a clip from the
 * sounds holder and end in PlayOneShot. Each switch is kept as a flag, a stored preference and a
 * group volume: Switch writes all three, and Init restores them from the preference once the game
 * has initialized. The volume setters change only the mixer, so neither the flags nor the
 * preferences follow them.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.UI.Framework.Attractors;
using Wickerfell.Platform.Device;

namespace Wickerfell.Game.Services.Audio;

/// <summary>Plays interface sounds and music, and keeps the player's two switches.</summary>
public sealed class AudioService : IAudioService, IDisposable
{
    public const string SFX_VOLUME = "SFX";
    public const string MUSIC_VOLUME = "MUSIC";

    private const float MIN_VOLUME_DB = MixerGroup.SilentDb;
    private const string SFX_PREFS_KEY = "SFXOn";
    private const string AMBIENCE_PREFS_KEY = "AmbienceOn";

    private readonly AudioMixer _mixer = GameHost.Current.Mixer;
    private readonly SoundsHolder _soundsHolder = new();
    private readonly IPreferences _preferences;
    private readonly IGameInitializer _gameInitializer;
    private readonly IMyLogger _logger;

    // One source is enough for the effects: its one-shots overlap without cutting each other off.
    private readonly AudioSource _sfxSource;
    private readonly AudioSource _musicSource;
    /// <summary>
    /// Both flags start as on, which is also what a missing preference means, so a caller asking
    /// before Init gets the default and not the saved choice.
    /// </summary>
    private bool _isSFXOn = true;
    private bool _isAmbienceOn = true;

    public AudioService(IPreferences preferences, IGameInitializer gameInitializer, IMyLogger logger)
    {
        _preferences = preferences;
        _gameInitializer = gameInitializer;
        _logger = logger;

        var root = GameHost.Current.Scenes.Persistent.Root;
        _sfxSource = root.Add(new AudioSource(new Node("Effects")) { Group = _mixer.Effects });
        _musicSource = root.Add(new AudioSource(new Node("Music")) { Group = _mixer.Music, Loop = true });
        // Saved switches are applied only when this event fires, not here; Dispose takes the
        // handler off again.
        gameInitializer.OnPostInitialization += Init;
    }

    public void Dispose() => _gameInitializer.OnPostInitialization -= Init;

    public MixerGroup? GetMixerGroup(string name)
    {
        var group = _mixer.FindGroup(name);
        if (group is null)
        {
            _logger.Log($"No AudioMixerGroup with name/path '{name}' found.", DebugStatus.Fault);
        }

        return group;
    }

    public void PlayOneShot(AudioClip? clip) => _sfxSource.PlayOneShot(clip);

    /// <summary>
    /// The music source was built with Loop on, so the clip repeats until Stop is called or another
    /// clip replaces it.
    /// </summary>
    public void Play(AudioClip clip)
    {
        _musicSource.Clip = clip;
        _musicSource.Play();
    }

    public void Stop() => _musicSource.Stop();

    public void SetSFXVolume(float value) => _mixer.Effects.VolumeDb = ToDecibels(value);
    public void SetMusicVolume(float value) => _mixer.Music.VolumeDb = ToDecibels(value);
    public float GetSFXVolume() => ToVolume(_mixer.Effects.VolumeDb);
    public float GetMusicVolume() => ToVolume(_mixer.Music.VolumeDb);
    public bool IsOnSFX() => _isSFXOn;
    public bool IsOnAmbience() => _isAmbienceOn;
    /// <summary>
    /// The argument is itself an assignment: the flag changes first, and the same value is then
    /// saved and applied to the group.
    /// </summary>
    public void SwitchSFX(bool isOn) => Switch(_mixer.Effects, SFX_PREFS_KEY, _isSFXOn = isOn);
    /// <summary>
    /// Ambience is the name of the switch and its key, but the group it silences is the music one.
    /// </summary>
    public void SwitchAmbience(bool isOn) => Switch(_mixer.Music, AMBIENCE_PREFS_KEY, _isAmbienceOn = isOn);

    public void PlayUpgradeSound() => PlayOneShot(_soundsHolder.UpgradeSound);
    public void PlayButtonSound() => PlayOneShot(_soundsHolder.ButtonSound);
    public void PlayCoinDropSound() => PlayOneShot(_soundsHolder.DropCoinSound);
    public void PlayCoinCollectSound() => PlayOneShot(Dice.Pick(_soundsHolder.CoinCollectSounds));
    public void PlayBaseDestructionSFX() => PlayOneShot(_soundsHolder.BaseDestructionSFX);
    public void PlayCoinAppearanceSFX() => PlayOneShot(_soundsHolder.CoinAppearanceSound);
    public void PlayFillingWalletSFX() => PlayOneShot(_soundsHolder.FillingWalletSound);
    public void PlayVictorySound() => PlayOneShot(_soundsHolder.VictorySound);
    public void PlayStartBattleSound() => PlayOneShot(_soundsHolder.StartBattrleSound);
    public void PlayCardAppearanceSfx() => PlayOneShot(_soundsHolder.CardAppearanceSfx);
    public void PlayCardRippleSfx() => PlayOneShot(_soundsHolder.CardRippleSfx);
    /// <summary>
    /// Gems and potions share the wallet clip with coins; they have their own methods, so either
    /// can get its own sound without touching callers.
    /// </summary>
    public void PlayGemsCollectSound() => PlayOneShot(_soundsHolder.FillingWalletSound);
    public void PlayPotionsCollectSound() => PlayOneShot(_soundsHolder.FillingWalletSound);

    public void PlayVfxAttractSound(AttractableParticleType type)
    {
        switch (type)
        {
            case AttractableParticleType.Coins:
                PlayFillingWalletSFX();
                break;
            case AttractableParticleType.Gems:
                PlayGemsCollectSound();
                break;
            case AttractableParticleType.SkillPotions:
                PlayPotionsCollectSound();
                break;
            // Any other particle type gets one of the coin clips, picked at random.
            default:
                PlayCoinCollectSound();
                break;
        }
    }

    /// <summary>
    /// The scale is linear in decibels: 1 gives 0 dB, 0.5 gives half of MIN_VOLUME_DB and 0 gives
    /// MIN_VOLUME_DB itself. Nothing is clamped, so callers keep the value between 0 and 1.
    /// </summary>
    private static float ToDecibels(float volume) => MIN_VOLUME_DB * (1 - volume);

    /// <summary>
    /// The inverse of ToDecibels: 0 dB comes back as 1 and MIN_VOLUME_DB as 0.
    /// </summary>
    private static float ToVolume(float decibels) => 1 - decibels / MIN_VOLUME_DB;

    private void Init()
    {
        _isSFXOn = Restore(_mixer.Effects, SFX_PREFS_KEY);
        _isAmbienceOn = Restore(_mixer.Music, AMBIENCE_PREFS_KEY);
    }

    /// <summary>
    /// A key that was never saved reads as 1, so a new player starts with sound. Only the off case
    /// touches the group; when on, it keeps the volume it already has.
    /// </summary>
    private bool Restore(MixerGroup group, string key)
    {
        var isOn = _preferences.GetInt(key, 1) == 1;
        if (!isOn)
        {
            group.VolumeDb = MIN_VOLUME_DB;
            _logger.Log($"SET {group.Name} VOLUME", DebugStatus.Warning);
        }

        return isOn;
    }

    /// <summary>
    /// Switching on sets 0 dB, not the earlier level: a volume of 0.5 set before an off and on
    /// comes back as 1.
    /// </summary>
    private void Switch(MixerGroup group, string key, bool isOn)
    {
        _preferences.SetInt(key, isOn ? 1 : 0);
        group.VolumeDb = isOn ? 0 : MIN_VOLUME_DB;
    }
}
