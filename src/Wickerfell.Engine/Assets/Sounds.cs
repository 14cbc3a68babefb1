using Wickerfell.Engine.Audio;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Assets;

/// <summary>The sounds that code names directly.</summary>
public static class Sounds
{
    /// <summary>A missing clip is logged and plays as silence.</summary>
    public static AudioClip Clip(string key)
    {
        if (GameHost.Current.Assets.Find(key) is AudioClip clip)
        {
            return clip;
        }

        Log.Error($"There is no sound '{key}'.");
        return AudioClip.Silence;
    }
}
