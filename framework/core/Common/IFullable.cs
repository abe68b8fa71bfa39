namespace Vesk.Common;

/// <summary>Something that fills up.</summary>
public interface IFullable
{
    event Action<bool>? FullChanged;

    bool IsFull { get; }
}
