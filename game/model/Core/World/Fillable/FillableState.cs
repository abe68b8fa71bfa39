using Game.Core.World.Fillable.Data;
using Vesk.Common.Progress;

namespace Game.Core.World.Fillable;

/// <summary>How full one bin or vending machine is.</summary>
public sealed class FillableState(FillableStateData stateData, FillableConfig config)
{
    /// <summary>Carries the amount that was taken out.</summary>
    public event Action<int>? Cleared;

    public int Id { get; } = stateData.Id;

    public IntProgress Progress { get; } = new(stateData.Progress, config.Volume);

    public FillableConfig Config { get; } = config;

    public void Clear(bool isSilent)
    {
        var amount = Progress.Current;
        Progress.Reset();
        if (!isSilent)
        {
            Cleared?.Invoke(amount);
        }
    }

    public FillableStateData GetStateData() => new() { Id = Id, Progress = Progress.Current };
}
