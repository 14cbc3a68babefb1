namespace Wickerfell.Game.State.Handlers;

/// <summary>The base of the account's writers: each operation makes its change, then asks for a save.</summary>
public abstract class StateHandler(IUserContainer userContainer)
{
    protected UserAccountState State => userContainer.State;

    protected void Save(Action<UserAccountState> change, bool isDebounced = false)
    {
        change(State);
        userContainer.RequestSaveGame(isDebounced);
    }

    protected void SaveSoon(Action<UserAccountState> change) => Save(change, isDebounced: true);

    protected void SaveIfChanged(Func<UserAccountState, bool> change)
    {
        if (change(State))
        {
            userContainer.RequestSaveGame();
        }
    }
}
