using Vesk.Engine;

namespace Game.UI.Windows.Trains;

/// <summary>An empty cell in a list of trains.</summary>
public sealed class TrainClosedItem : Component
{
    internal static List<TrainClosedItem> Create(int count, Func<TrainClosedItem> template, SceneObject parent)
    {
        List<TrainClosedItem> items = [.. Enumerable.Range(0, count).Select(_ => template())];
        items.ForEach(item => parent.AddChild(item.Object));
        return items;
    }

    /// <summary>Leaves as many of <paramref name="items"/> in sight as the cards do not stand in for.</summary>
    internal static void Pad(List<TrainClosedItem> items, int cardCount)
    {
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Object.SetActive(i >= cardCount);
        }
    }
}
