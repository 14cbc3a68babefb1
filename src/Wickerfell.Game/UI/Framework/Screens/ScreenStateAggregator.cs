namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>Derives a container's attention state from what was last recorded for the screens inside it.</summary>
public sealed class ScreenStateAggregator
{
    private readonly Dictionary<IGameScreen, (bool IsReviewed, bool NeedAttention)> _states = [];

    public bool IsReviewed => _states.Values.All(state => state.IsReviewed);

    public bool NeedAttention => _states.Values.Any(state => state.NeedAttention);

    /// <summary>Records the screen's current state and answers whether any recorded screen needs attention.</summary>
    public bool UpdateState(IGameScreen screen)
    {
        _states[screen] = (screen.IsReviewed, screen.NeedAttention);
        return NeedAttention;
    }

    public void Cleanup() => _states.Clear();
}
