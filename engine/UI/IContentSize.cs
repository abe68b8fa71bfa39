namespace Vesk.Engine.UI;

/// <summary>An element that knows how much room its content takes.</summary>
internal interface IContentSize
{
    float MeasureWidth();

    float MeasureHeight(float width);
}
