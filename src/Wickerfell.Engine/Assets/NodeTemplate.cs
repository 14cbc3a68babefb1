using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Assets;

/// <summary>A function that builds a tree of nodes, and returns its root or a component on it.</summary>
public sealed record NodeTemplate(Func<IElement> Build);
