namespace Wickerfell.Engine.Scenes;

/// <summary>A component that sizes its node or places the node's children. It runs again until nothing changes.</summary>
public interface ILayout
{
    void ApplyLayout();
}
