using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.Services.Audio;

/// <summary>Interface sounds, the music channel and the player's two switches.</summary>
public interface IAudioService
{
    MixerGroup? GetMixerGroup(string name);
    void PlayOneShot(AudioClip? clip);

    /// <summary>Starts the clip on the music channel.</summary>
    void Play(AudioClip clip);

    /// <summary>Stops the music channel.</summary>
    void Stop();

    void SetSFXVolume(float value);
    void SetMusicVolume(float value);
    float GetSFXVolume();
    float GetMusicVolume();
    bool IsOnSFX();
    bool IsOnAmbience();
    void SwitchSFX(bool isOn);
    void SwitchAmbience(bool isOn);

    void PlayUpgradeSound();
    void PlayButtonSound();
    void PlayCoinDropSound();
    void PlayCoinCollectSound();
    void PlayBaseDestructionSFX();
    void PlayCoinAppearanceSFX();
    void PlayFillingWalletSFX();
    void PlayVictorySound();
    void PlayStartBattleSound();
    void PlayCardAppearanceSfx();
    void PlayCardRippleSfx();

    /// <summary>The sound of a reward arriving at its counter.</summary>
    void PlayVfxAttractSound(AttractableParticleType type);
}
