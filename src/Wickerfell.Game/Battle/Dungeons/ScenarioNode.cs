namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>A named node of the tree that describes a dungeon level's waves.</summary>
public sealed class ScenarioNode(string key, object? value = null)
{
    private readonly List<ScenarioNode> _children = [];

    public string Key => key;
    public object? Value => value;
    public IReadOnlyList<ScenarioNode> Children => _children;

    /// <returns>This node, so that calls can be chained.</returns>
    public ScenarioNode AddChild(ScenarioNode child)
    {
        _children.Add(child);
        return this;
    }
}
