using Vesk.Engine;

namespace Game.Tutorial.Parts;

/// <summary>Puts up or takes down a panel that blocks input.</summary>
public sealed class BlockPanelPart(SceneObject panel, bool isActive) : SetActiveObjectPart(panel, isActive);
