namespace Vesk.Time.Timer;

/// <summary>Something that runs on a timer.</summary>
public interface ITemporary
{
    ITimer Timer { get; }
}
