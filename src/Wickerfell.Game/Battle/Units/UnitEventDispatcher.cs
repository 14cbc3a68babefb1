/*
 * Passes each event of a warrior on to a list of observers, in the order in which they registered.
 * The dispatcher implements the same interface as its observers, so it can itself be registered
 * with another one. UnitBase raises the events and clears the list at death, so registrations last
 * for one life.
 */
namespace Wickerfell.Game.Battle.Units;

public interface IUnitEventsObserver
{
    void NotifyDeath(UnitBase unit);
    void NotifyHit(UnitBase unit, float damage);

    /// <summary>The warrior has walked out of its base.</summary>
    void OnPushOut(UnitBase unit);
}

/// <summary>Tells the observers of one life of a warrior what happens to it.</summary>
public sealed class UnitEventDispatcher : IUnitEventsObserver
{
    private readonly List<IUnitEventsObserver> _eventObservers = [];

    public void RegisterEventObserver(IUnitEventsObserver observer)
    {
        // A second registration of the same observer is ignored, so it hears each event once.
        if (!_eventObservers.Contains(observer))
        {
            _eventObservers.Add(observer);
        }
    }

    public void UnregisterEventObserver(IUnitEventsObserver observer) => _eventObservers.Remove(observer);

    public void Cleanup() => _eventObservers.Clear();

    public void NotifyDeath(UnitBase unit)
    {
        // Counting by index lets an observer change the list during the call, where foreach would
        // throw. If the list is cleared midway, the loop simply ends.
        for (var i = 0; i < _eventObservers.Count; i++)
        {
            _eventObservers[i].NotifyDeath(unit);
        }
    }

    public void NotifyHit(UnitBase unit, float damage)
    {
        for (var i = 0; i < _eventObservers.Count; i++)
        {
            _eventObservers[i].NotifyHit(unit, damage);
        }
    }

    public void OnPushOut(UnitBase unit)
    {
        for (var i = 0; i < _eventObservers.Count; i++)
        {
            _eventObservers[i].OnPushOut(unit);
        }
    }
}
