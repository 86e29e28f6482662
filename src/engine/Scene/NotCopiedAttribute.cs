namespace Hollowcrest.Engine;

/// <summary>Marks run-time state of a component, which a copy of the component starts afresh.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
