namespace Wickerfell.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that layouts can nest and place either.</summary>
public interface IElement
{
    Node Node { get; }
}
