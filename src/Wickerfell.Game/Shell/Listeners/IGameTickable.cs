namespace Wickerfell.Game.Shell.Listeners;

/// <summary>Battle logic that runs each frame, but only while a battle is played and not paused.</summary>
public interface IGameTickable
{
    void Tick(float deltaTime);
}

public interface IGameFixedTickable
{
    void FixedTick(float deltaTime);
}

public interface IGameLateTickable
{
    void LateTick(float deltaTime);
}
