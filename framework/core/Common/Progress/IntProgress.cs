namespace Vesk.Common.Progress;

/// <summary>A count up to a fixed target. Once full it stays full until it is reset.</summary>
public sealed class IntProgress
{
    private bool _isFull;

    public IntProgress(int current, int target)
    {
        (Current, Target) = (current, target);
        Add(0);
    }

    public event Action<bool>? Fulled;

    public int Current { get; private set; }

    public int Target { get; }

    public bool IsFull => _isFull;

    public void Add(int value)
    {
        Current = Math.Clamp(Current + value, 0, Target);
        if (Current == Target)
        {
            Flag.Set(ref _isFull, true, Fulled);
        }
    }

    public void Reset()
    {
        Current = 0;
        Flag.Set(ref _isFull, false, Fulled);
    }
}
