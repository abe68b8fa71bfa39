using Vesk.Engine;

namespace Vesk.Shadows;

/// <summary>Marks a flat shape that stands in for a shadow.</summary>
public sealed class FakeShadow : Component;
