using Vesk.Engine;

namespace Game.Decor;

/// <summary>A piece that looks the same at every level, with a stand-in that can move while it is selected.</summary>
public sealed class StaticDecorPiece(SceneObject staticLook, SceneObject dynamicLook) : DecorPiece
{
    public SceneObject Static => staticLook;

    public override void SetLevel(bool isSelect, int level)
    {
        staticLook.SetActive(!isSelect);
        dynamicLook.SetActive(isSelect);
    }
}
