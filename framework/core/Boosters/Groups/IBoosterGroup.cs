using Vesk.Boosters.Common;

namespace Vesk.Boosters.Groups;

/// <summary>A booster made of other boosters.</summary>
public interface IBoosterGroup : IBooster
{
    void Add(IBooster booster);

    void Remove(IBooster booster);
}
