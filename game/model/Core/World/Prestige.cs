using Game.Core.World.Improved;
using Game.Core.World.Rooms;
using Vesk.Common.Values;

namespace Game.Core.World;

/// <summary>The station's standing: a few points for every level of every item in its rooms.</summary>
public sealed class Prestige : ObservableValue<int>
{
    public const int PerLevel = 5;

    public Prestige(RoomStateCollection rooms)
        : base(0)
    {
        foreach (var item in rooms.SelectMany(room => room.Items))
        {
            AddImprovementState(item);
        }
    }

    public void AddImprovementState(ImprovedState state)
    {
        var level = state.Upgradable.Level;
        if (!level.IsMax())
        {
            level.ValueChanged += _ => Value += PerLevel;
        }

        Value += level.Value * PerLevel;
    }
}
