namespace Vesk.Tools.Attributes;

/// <summary>Marks a set-up step that a developer runs by hand.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class InitializationAttribute : Attribute;
