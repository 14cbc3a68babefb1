using Wickerfell.Game.LiveEvents.Models;

namespace Wickerfell.Tools.Driving;

/// <summary>Finds the live events of a running game. An event's entry is named after the class of its model.</summary>
public static class RunningEvents
{
    extension(TestGame game)
    {
        public T Event<T>() where T : GameEventBase => game.Get<GameEventContainer>().ActiveEvents.GetAll().OfType<T>().Single();

        public TestGame OpenEvent<T>() where T : GameEventBase => game.Tap(typeof(T).Name).Run(0.5);
    }
}
