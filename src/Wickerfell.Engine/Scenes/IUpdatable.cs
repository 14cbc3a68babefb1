namespace Wickerfell.Engine.Scenes;

/// <summary>A component called once a frame while it runs.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component called once a frame, after every update, task and tween.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>A component called once for every <see cref="Time.FixedDelta"/> of scaled time.</summary>
public interface IFixedUpdatable
{
    void FixedUpdate();
}
