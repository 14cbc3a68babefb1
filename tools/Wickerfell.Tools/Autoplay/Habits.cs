namespace Wickerfell.Tools.Autoplay;

/// <summary>What a player makes use of. Leaving one out shows what it is worth.</summary>
[Flags]
public enum Habits
{
    None = 0,
    Light = 1,
    Medium = 2,
    Heavy = 4,
    Upgrades = 8,
    Cards = 16,
    Skills = 32,
    All = Light | Medium | Heavy | Upgrades | Cards | Skills,
}
