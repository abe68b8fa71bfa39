using Game.Core.World.Improved;
using Game.Core.World.Improved.Data;
using Game.Core.World.Rooms.Data;
using Vesk.Engine;
using Vesk.Time.Timer;

namespace Game.Core.World.Rooms;

/// <summary>A counter that serves one visitor at a time. Its bonus is the seconds of game time that one service takes.</summary>
public sealed class ServicePlaceState : ImprovedState
{
    public ServicePlaceState(ServicePlaceStateData stateData, ImprovedConfig config)
        : base(stateData.Improved, config)
    {
        VisitorCount = stateData.VisitorCount;
        Timer.Completed += () => Serviced?.Invoke();
        if (stateData.Timer.IsActive)
        {
            Timer.Start(Bonus.Value, stateData.Timer.LeftTime);
        }

        InstantSerivceChanged += OnInstantServiceChanged;
    }

    public static event Action<bool>? InstantSerivceChanged
    {
        add => Instant.Changed += value;
        remove => Instant.Changed -= value;
    }

    public event Action? Serviced;

    /// <summary>While this is on, no service anywhere takes any time.</summary>
    public static bool IsInstantService
    {
        get => Instant.IsOn;
        set
        {
            if (Instant.IsOn != value)
            {
                Instant.IsOn = value;
                Instant.Changed?.Invoke(value);
            }
        }
    }

    /// <summary>The length of the queue, kept here for the scene, to be saved.</summary>
    public int VisitorCount { get; set; }

    public ProgressTimer Timer { get; } = new();

    private static InstantService Instant => Application.Current.Shared<InstantService>();

    public void Serve()
    {
        if (Timer.IsActive)
        {
            return;
        }

        if (IsInstantService)
        {
            Serviced?.Invoke();
        }
        else
        {
            Timer.Start(Bonus.Value);
        }
    }

    public new ServicePlaceStateData GetStateData() =>
        new() { Id = Id, VisitorCount = VisitorCount, Timer = Timer.GetData(), Improved = base.GetStateData() };

    private void OnInstantServiceChanged(bool isOn)
    {
        if (isOn && Timer.IsActive)
        {
            Timer.Stop();
            Serviced?.Invoke();
        }
    }

    private sealed class InstantService
    {
        public Action<bool>? Changed { get; set; }

        public bool IsOn { get; set; }
    }
}
