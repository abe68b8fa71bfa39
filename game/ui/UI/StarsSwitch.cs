using Vesk.Engine;
using Vesk.Switches.Common;

namespace Game.UI;

/// <summary>Shows a count as that many switches on, from the first.</summary>
public sealed class StarsSwitch(params IReadOnlyList<Switch> switches) : Component
{
    public void Set(int count)
    {
        for (var i = 0; i < switches.Count; i++)
        {
            switches[i].SetState(i < count);
        }
    }
}
