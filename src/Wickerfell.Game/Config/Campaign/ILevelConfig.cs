namespace Wickerfell.Game.Config.Campaign;

/// <summary>A record that fills one of a timeline's six slots.</summary>
public interface ILevelConfig
{
    /// <summary>The slot, 1 to 6.</summary>
    int Level { get; }
}
