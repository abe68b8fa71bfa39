using System.Collections;
using Game.Core.World;
using Game.Core.World.Fillable;
using Vesk.Engine;
using Vesk.Initialization;

namespace Game.GameWorld.Fillable;

/// <summary>Binds all fillables of one kind, and pays for what is taken out of them.</summary>
public abstract class FillableCollection<T>(IReadOnlyList<T> entities) : Component, IInitiation, IEnumerable<T>
    where T : FillableEntity
{
    protected abstract FillableStateCollection States { get; }

    public void Init()
    {
        foreach (var entity in entities)
        {
            entity.Init(States.GetItem(entity.Id));
            entity.State.Cleared += count => GameCurrency.Instance.Money.Add(GetProfit(count));
        }
    }

    public double GetProfit(int count) =>
        States.Config.ProfitCoef * count * BusinessState.Instance.Rooms.ProfitPerHour.Value * States.BoosterGroup.Value;

    /// <summary>Empties the open ones, and returns what the caller is to pay for them.</summary>
    public double CollectProfit()
    {
        var units = 0;
        foreach (var entity in entities.Where(entity => entity.IsOpen))
        {
            units += entity.State.Progress.Current;
            entity.State.Clear(isSilent: true);
        }

        return GetProfit(units);
    }

    public IEnumerator<T> GetEnumerator() => entities.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
