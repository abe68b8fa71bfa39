using Game.Core.World.Improved;

namespace Game.Core.World.Rooms;

/// <summary>A room's own prestige: how far its items have been levelled.</summary>
public sealed class ImprovedProgress : LevelProgress
{
    public ImprovedProgress Add(params IEnumerable<ImprovedState> items)
    {
        foreach (var item in items)
        {
            Watch(item.Upgradable.Level);
        }

        Recalculate();
        return this;
    }
}
