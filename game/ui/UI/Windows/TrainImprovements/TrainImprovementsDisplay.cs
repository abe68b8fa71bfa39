/*
 * Keeps a pool of rows and fills it with the improvements of whichever train is shown. Init makes
 * the first ten, and Set adds more when a train needs them.
 */
using Game.Core.World.Trains;
using Vesk.Engine;

namespace Game.UI.Windows.TrainImprovements;

/// <summary>The rows of improvements, which every train uses in turn.</summary>
public sealed class TrainImprovementsDisplay(Func<TrainImprovementItem> template, SceneObject parentItems) : Component
{
    private const int StartItems = 10;

    private readonly List<TrainImprovementItem> _items = [];

    public void Init()
    {
        while (_items.Count < StartItems)
        {
            AddItem();
        }
    }

    public void Set(TrainImprovementStateCollection improvements)
    {
        while (_items.Count < improvements.Count)
        {
            AddItem();
        }

        // Hides the rows left from the previous train; item.Set shows those in use. With 10 rows
        // and 4 improvements, 6 stay hidden.
        _items.ForEach(item => item.Object.SetActive(false));
        foreach (var (item, improvement) in _items.Zip(improvements))
        {
            item.Set(improvement);
        }
    }

    private void AddItem()
    {
        var item = template();
        item.Init();
        parentItems.AddChild(item.Object);
        _items.Add(item);
    }
}
