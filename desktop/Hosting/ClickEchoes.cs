namespace Vesk.Desktop.Hosting;

/// <summary>Under some window managers a click that takes no time, such as a touchpad's tap, is reported twice.</summary>
public sealed class ClickEchoes
{
    /// <summary>An echo follows within a few milliseconds; no finger comes back within 15.</summary>
    private const ulong EchoNanoseconds = 15_000_000;

    private ulong _echoesUntil;
    private bool _isEcho;

    /// <summary>
    /// Whether this press or release only repeats the click before it. Every one must be asked about, in order.
    /// </summary>
    public bool IsEcho(bool isDown, ulong nanoseconds)
    {
        if (isDown)
        {
            return _isEcho = nanoseconds < _echoesUntil;
        }

        _echoesUntil = nanoseconds + EchoNanoseconds;
        return _isEcho;
    }
}
