using Vesk.Common.Values;

namespace Vesk.Common.Upgrade;

/// <summary>A level that can be raised up to a maximum.</summary>
public interface IUpgradable : ISettable<int>
{
    IntValue MaxValue { get; }

    void Upgrade(int value);

    void Worsen(int value);

    bool IsMax();
}
