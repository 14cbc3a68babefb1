namespace Wickerfell.Game.UI.Framework.Utilities;

/// <summary>Marks a loosely typed field whose object must implement <see cref="Type"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeInterfaceAttribute(Type type) : Attribute
{
    public Type Type { get; } = type;
}
