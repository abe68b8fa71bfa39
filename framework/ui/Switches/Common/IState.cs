namespace Vesk.Switches.Common;

/// <summary>A fact that is on or off and reports when that changes.</summary>
public interface IState
{
    event Action<bool>? Changed;

    bool IsOn { get; }
}
