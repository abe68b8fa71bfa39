using Vesk.Common.Upgrade;
using Vesk.Common.Values;

namespace Game.Core.World;

/// <summary>The prestige of some levels against the most that they can reach; its value runs from 0 to 1.</summary>
public abstract class LevelProgress() : ObservableValue<double>(0)
{
    private readonly List<IUpgradable> _levels = [];
    private readonly IntValue _current = new(0);
    private int _maximum;

    public IValue<int> Current => _current;

    public (double Current, double Maximum) GetValues() => (_current.Value, _maximum);

    public void Recalculate()
    {
        _maximum = Prestige.PerLevel * _levels.Sum(level => level.MaxValue.Value);
        _current.Set(Prestige.PerLevel * _levels.Sum(level => level.Value));
        Value = _maximum == 0 ? 0 : (double)_current.Value / _maximum;
    }

    protected void Watch(IUpgradable level)
    {
        level.ValueChanged += _ => Recalculate();
        _levels.Add(level);
    }
}
