namespace Vesk.Common.Preview;

/// <summary>An item that can be shown before it is opened.</summary>
public interface IPreviewOpenable
{
    IOpenable Openable { get; }

    void Preview();
}
