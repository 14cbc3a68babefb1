using Wickerfell.Tools.Driving;

namespace Wickerfell.Tools.Tours;

/// <summary>Where a tour keeps its pictures; with no folder, the screens are drawn and not kept.</summary>
public sealed class Album(string? folder)
{
    /// <summary>Takes a picture of the screen as it stands, named after its asset key.</summary>
    public TestGame Add(TestGame game, string key) => game.Shoot(folder is null ? null : Path.Combine(folder, key + ".png"));
}
