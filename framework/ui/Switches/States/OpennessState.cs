using Vesk.Common;
using Vesk.Switches.Common;

namespace Vesk.Switches.States;

/// <summary>On while the <see cref="IOpenable"/> on its own object is open.</summary>
public sealed class OpennessState : State
{
    private IOpenable? _openable;

    protected override void OnCreated()
    {
        _openable = Object.Require<IOpenable>();
        _openable.OpenChanged += OnOpenChanged;
        IsOn = _openable.IsOpen;
    }

    protected override void OnRemoved() => _openable?.OpenChanged -= OnOpenChanged;

    private void OnOpenChanged(bool isOpen) => IsOn = isOpen;
}
