using Vesk.Common.Upgrade;

namespace Game.Core.World;

/// <summary>How far a set of levels has come, from 0 to 1, counted in prestige.</summary>
public sealed class PrestigeProgress() : LevelProgress
{
    public PrestigeProgress Add(IUpgradable value, bool isRecalculate)
    {
        Watch(value);
        if (isRecalculate)
        {
            Recalculate();
        }

        return this;
    }
}
