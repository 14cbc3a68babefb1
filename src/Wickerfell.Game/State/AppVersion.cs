namespace Wickerfell.Game.State;

/// <summary>The game's version as dotted integers. Saves record it and migrate by it.</summary>
public static class AppVersion
{
    public static string Current { get; } = typeof(AppVersion).Assembly.GetName().Version!.ToString(3);
}
