using Game.Core.World;
using Vesk.Engine;

namespace Game.UI.Windows.Missions;

/// <summary>
/// Shows <paramref name="line"/> once every story has ended. A story that ends leaves the list, so that no card stands
/// there saying only that there is nothing left.
/// </summary>
public sealed class EveryStoryOver(SceneObject line) : Component
{
    protected override void OnEnabled()
    {
        var groups = WorldState.Instance.Missions.ToList();
        Check();
        groups.ForEach(group => group.Completed += Check);
        UntilDisabled(() => groups.ForEach(group => group.Completed -= Check));

        void Check() => line.SetActive(groups.TrueForAll(group => group.IsCompleted));
    }
}
