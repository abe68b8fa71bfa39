namespace Vesk.Engine.UI;

/// <summary>
/// Paints its object and everything below it into a picture of their own, which is then laid on the screen where the
/// object is, however it is moved, scaled or faded. For a panel that moves as one, such as a window as it opens: the
/// picture is painted again only where something in it changes.
/// </summary>
public sealed class PaintedAsOne : Element;
