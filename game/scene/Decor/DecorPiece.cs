using Vesk.Engine;

namespace Game.Decor;

/// <summary>A visible piece of an item that can be levelled.</summary>
public abstract class DecorPiece : Component
{
    public abstract void SetLevel(bool isSelect, int level);
}
