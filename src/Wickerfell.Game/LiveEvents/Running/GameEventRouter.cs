using Wickerfell.Game.Shell.Listeners;

namespace Wickerfell.Game.LiveEvents.Running;

/// <summary>Relays the player's steps through battles, ages and timelines to the event strategies, which come and go.</summary>
public sealed class GameEventRouter : IAgeChangeListener, IBattleChangeListener, ITimelineChangeListener
{
    public event Action<int>? TimelineChanged;

    public event Action<int>? AgeChanged;

    public event Action<int>? BattleChanged;

    public void OnAgeChange(int age) => AgeChanged?.Invoke(age);

    public void OnBattleChange(int battleIndex) => BattleChanged?.Invoke(battleIndex);

    public void OnTimelineChange(int timeline) => TimelineChanged?.Invoke(timeline);
}
