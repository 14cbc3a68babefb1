namespace Wickerfell.Game.LiveEvents.Showcase;

/// <summary>A listener of the start-battle screen that overrides only the notices it cares about.</summary>
public abstract class StartBattleScreenListener : IGameScreenListener<IStartBattleScreen>
{
    public abstract void OnScreenOpened(IStartBattleScreen screen);

    public virtual void OnScreenClosed(IStartBattleScreen screen)
    {
    }

    public virtual void OnScreenActiveChanged(IStartBattleScreen screen, bool isActive)
    {
    }

    public virtual void OnScreenDisposed(IStartBattleScreen screen)
    {
    }

    public void OnInfoChanged(IStartBattleScreen screen)
    {
    }

    public void OnRequiresAttention(IStartBattleScreen screen)
    {
    }
}
