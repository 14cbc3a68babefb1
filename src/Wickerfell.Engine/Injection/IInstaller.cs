namespace Wickerfell.Engine.Injection;

/// <summary>A group of bindings. Their order decides the order of lists, of initialization and of disposal.</summary>
public interface IInstaller
{
    void InstallBindings(Container container);
}
