using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Assets;

/// <summary>The pictures that layouts name directly.</summary>
public static class Art
{
    /// <summary>A missing picture is logged and draws as nothing.</summary>
    public static Sprite Sprite(string key)
    {
        if (GameHost.Current.Assets.Find(key) is Sprite sprite)
        {
            return sprite;
        }

        Log.Error($"There is no picture '{key}'.");
        return Drawing.Sprite.Blank;
    }
}
