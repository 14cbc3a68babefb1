namespace Wickerfell.Engine.Assets;

/// <summary>Makes a component the template of an asset key: its constructor builds the tree on the node it is given.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class TemplateAttribute(string key) : Attribute
{
    public string Key { get; } = key;
}
