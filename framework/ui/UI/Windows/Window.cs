using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.UI.Windows.Animations;

namespace Vesk.UI.Windows;

/// <summary>A panel that opens and closes through the <see cref="IWindowAnimation"/> on its own object.</summary>
public class Window : Component
{
    private IWindowAnimation? _windowAnimation;
    private int _transitionsBegun;
    private int _latestFinished;

    public event Action<Window>? Opening;

    public event Action<Window>? Opened;

    public event Action<Window>? Closing;

    public event Action<Window>? Closed;

    /// <summary>Fades the window while another covers it; a window that is never covered needs none.</summary>
    public HidingAnimation? HidingController { get; set; }

    /// <summary>Read once, when the window is first shown.</summary>
    public IReadOnlyList<Button> CloseButtons { get; set; } = [];

    /// <summary>A locked window ignores <see cref="Close"/>.</summary>
    public bool IsLocked { get; set; }

    public StateWindow State { get; private set; } = StateWindow.Close;

    private IWindowAnimation Transition => _windowAnimation ??= Object.Require<IWindowAnimation>();

    public virtual void Open()
    {
        Enter(StateWindow.Opening, Opening);
        Transition.Open(OnArrival(StateWindow.Open));
        WindowActivity.Instance.Add(this);
    }

    public virtual void Close()
    {
        if (!IsLocked)
        {
            Enter(StateWindow.Closing, Closing);
            Transition.Close(OnArrival(StateWindow.Close));
        }
    }

    /// <summary>A window that overrides this calls it too, or its close buttons do nothing.</summary>
    protected override void OnCreated()
    {
        foreach (var button in CloseButtons)
        {
            button.Clicked += Close;
        }
    }

    // Transitions run side by side, and one that a later one has overtaken must not have the last word.
    private Action OnArrival(StateWindow state)
    {
        var number = ++_transitionsBegun;
        return () =>
        {
            if (number > _latestFinished)
            {
                _latestFinished = number;
                Enter(state, state == StateWindow.Open ? Opened : Closed);
            }
        };
    }

    private void Enter(StateWindow state, Action<Window>? listeners)
    {
        State = state;
        listeners?.Invoke(this);
    }
}
