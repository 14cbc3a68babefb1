using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>What is done with each screen that a tour stops at.</summary>
public sealed class Album(Action<TestGame, string> take)
{
    /// <summary>Saves a PNG of each screen; with no folder, the screens are drawn and not kept.</summary>
    public Album(string? folder) : this((game, key) => game.Shoot(folder is null ? null : Path.Combine(folder, key + ".png")))
    {
    }

    /// <summary>Takes a picture of the screen as it stands, named after its asset key.</summary>
    public TestGame Add(TestGame game, string key)
    {
        take(game, key);
        return game;
    }
}
