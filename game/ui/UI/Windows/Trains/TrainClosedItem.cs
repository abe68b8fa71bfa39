using Vesk.Engine;

namespace Game.UI.Windows.Trains;

/// <summary>A placeholder cell in a list of trains. It holds nothing and follows nothing.</summary>
public sealed class TrainClosedItem : Component
{
    internal static List<TrainClosedItem> Create(int count, Func<TrainClosedItem> template, SceneObject parent)
    {
        List<TrainClosedItem> items = [.. Enumerable.Range(0, count).Select(_ => template())];
        items.ForEach(item => parent.AddChild(item.Object));
        return items;
    }

    /// <summary>Shows the placeholders from <paramref name="first"/> on and hides those before it.</summary>
    internal static void ShowFrom(List<TrainClosedItem> items, int first)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Object.SetActive(i >= first);
        }
    }
}
