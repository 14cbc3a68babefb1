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

    protected Navigator(IUserContainer userContainer, IGameInitializer gameInitializer)
    {
        _userContainer = userContainer;
        _gameInitializer = gameInitializer;
        gameInitializer.OnPostInitialization += Init;
    }

    protected UserAccountState Account => _userContainer.State;
    protected ITimelineStateReadonly Position => Account.TimelineState;
    protected ITimelineStateHandler Handler => _userContainer.TimelineStateHandler;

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
