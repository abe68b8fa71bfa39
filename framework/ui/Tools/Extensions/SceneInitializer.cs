using Vesk.Engine;

namespace Vesk.Tools.Extensions;

/// <summary>Marks the object that holds a scene's set-up tools.</summary>
public sealed class SceneInitializer : Component;
