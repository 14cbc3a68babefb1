/*
 * Holds one clip, looked up by key, and starts or stops it through the audio service; SetAmbience
 * has to come first, since the other two calls do nothing while no clip is held.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.Battle.Backgrounds;

/// <summary>Plays the music of the current battle while it runs.</summary>
public sealed class AmbienceController(IAudioService audioService, AmbienceContainer container)
{
    private AudioClip? _ambience;

    public void SetAmbience(string key) => _ambience = container.Get(key);

    public void PlayAmbience()
    {
        if (_ambience is not null)
        {
            audioService.Play(_ambience);
        }
    }

    public void StopAmbience()
    {
        if (_ambience is not null)
        {
            audioService.Stop();
        }
    }
}
