namespace Vesk.Common.Selectable;

/// <summary>Something in the scene that a tap can select.</summary>
public interface ISelectable
{
    event Action? Selected;

    void Select();
}
