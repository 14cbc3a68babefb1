using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Handlers;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Shell.Navigation;

/// <summary>The base of the navigators: they follow the saved position from the last initialization phase on.</summary>
public abstract class Navigator : IDisposable
{
    private readonly IUserContainer _userContainer;
    private readonly IGameInitializer _gameInitializer;
    private readonly SaveGameMediator _saves;

    protected Navigator(IUserContainer userContainer, IGameInitializer gameInitializer, SaveGameMediator saves)
    {
        _userContainer = userContainer;
        _gameInitializer = gameInitializer;
        _saves = saves;
        gameInitializer.OnPostInitialization += Init;
    }

    protected UserAccountState Account => _userContainer.State;
    protected ITimelineStateReadonly Position => Account.TimelineState;
    protected ITimelineStateHandler Handler => _userContainer.TimelineStateHandler;

    /// <summary>
    /// Moves the position in one save. Everyone who hears of a move changes something of their own, and some of them ask
    /// for a save while others are still to hear of it, so the file takes the move once it is whole.
    /// </summary>
    protected void Move(Action<ITimelineStateHandler> move) => _saves.InOneSave(() => move(Handler));

    public void Dispose()
    {
        _gameInitializer.OnPostInitialization -= Init;
        if (_userContainer.HasState)
        {
            Unsubscribe();
        }
    }

    protected abstract void Init();

    protected abstract void Unsubscribe();
}
