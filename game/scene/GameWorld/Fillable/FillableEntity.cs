using Game.Core.World.Fillable;
using Game.Interaction.Common;
using Vesk.Common;
using Vesk.Common.Extensions;
using Vesk.Engine;
using Vesk.Time.Timer;

namespace Game.GameWorld.Fillable;

/// <summary>Fills a unit at a time, at random wall-clock intervals, once the place that it belongs to has been bought.</summary>
public abstract class FillableEntity(int id, InteractionPlace interactionPlace) : Component, IFullable
{
    private readonly TimeTimer _fillingTimer = new();

    public event Action<bool>? FullChanged;

    public event Action<bool>? VisibleChanged;

    public int Id => id;

    public FillableState State { get => this.Bound(field); private set; }

    public bool IsOpen => interactionPlace.IsOpen;

    public bool IsFull
    {
        get;
        private set => Flag.Set(ref field, value, FullChanged);
    }

    /// <summary>Whether it shows that it is full; there is no need once a manager empties it.</summary>
    public bool IsVisible
    {
        get;
        set => Flag.Set(ref field, value, VisibleChanged);
    } = true;

    public void Init(FillableState state)
    {
        State = state;
        _fillingTimer.Stopped += FillingTimerOnStopped;
        state.Progress.Fulled += _ => Refresh();
        interactionPlace.WhenOpen(Refresh);
    }

    /// <summary>Empties it for payment.</summary>
    public void Clear() => State.Clear(isSilent: false);

    private void FillingTimerOnStopped()
    {
        State.Progress.Add(1);
        Refresh();
    }

    private void Refresh()
    {
        IsFull = IsOpen && State.Progress.IsFull;
        if (IsOpen && !IsFull && !_fillingTimer.IsActive)
        {
            _fillingTimer.Add(State.Config.FillingTimeInterval.GetRandom());
        }
    }
}
