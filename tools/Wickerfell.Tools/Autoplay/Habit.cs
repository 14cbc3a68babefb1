namespace Wickerfell.Tools.Autoplay;

/// <summary>Something that the autoplayer can be told to do without, to measure what it is worth.</summary>
public enum Habit
{
    Light,
    Medium,
    Heavy,
    Upgrades,
    Cards,
    Skills,
}
