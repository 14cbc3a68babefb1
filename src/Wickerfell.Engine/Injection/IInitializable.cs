namespace Wickerfell.Engine.Injection;

/// <summary>A service that has work to do once every start-time service of its container exists.</summary>
public interface IInitializable
{
    void Initialize();
}
