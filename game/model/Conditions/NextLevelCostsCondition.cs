using Game.Core.World.Utilities;
using Vesk.Common.Upgrade;

namespace Game.Conditions;

/// <summary>Holds while the next level of something can be supplied. It looks again whenever that level changes.</summary>
public abstract class NextLevelCostsCondition(IUtilities supply) : ResourceCostsCondition
{
    private Level? _level;
    private int _increase;

    protected void Watch(Level level, int increase)
    {
        _level?.ValueChanged -= LevelOnValueChanged;
        (_level, _increase) = (level, increase);
        level.ValueChanged += LevelOnValueChanged;
        LevelOnValueChanged(level.Value);
    }

    private void LevelOnValueChanged(int level) => Evaluate(supply, level == _level?.MaxValue.Value ? 0 : _increase);
}
