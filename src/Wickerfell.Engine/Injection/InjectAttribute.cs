namespace Wickerfell.Engine.Injection;

/// <summary>Marks a field, property or method that the container fills or calls after construction.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method)]
public sealed class InjectAttribute : Attribute;
