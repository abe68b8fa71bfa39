/*
 * Shows the head of a queue and waits for its OpenChanged before moving on.
 */
namespace Vesk.Common.Preview;

/// <summary>Previews closed items one at a time: the next is shown once the one before it has opened.</summary>
public sealed class PreviewOpenableQueue
{
    private readonly Queue<PreviewQueueData> _queue = new();

    public void Add(IPreviewOpenable previewOpenable)
    {
        _queue.Enqueue(new PreviewQueueData(previewOpenable, previewOpenable.Openable));
        // A longer queue already has its head on show, and that one's event will lead on to the
        // new item.
        if (_queue.Count == 1)
        {
            ShowHead();
        }
    }

    private void ShowHead()
    {
        while (_queue.TryPeek(out var head))
        {
            if (!head.Openable.IsOpen)
            {
                head.Preview.Preview();
                head.Openable.OpenChanged += OnStateOpenChanged;
                return;
            }

            // Items that opened while waiting are dropped unshown.
            _queue.Dequeue();
        }
    }

    private void OnStateOpenChanged(bool isOpen)
    {
        // Unsubscribing stops later changes of this item from dequeuing another.
        _queue.Dequeue().Openable.OpenChanged -= OnStateOpenChanged;
        ShowHead();
    }

    private readonly record struct PreviewQueueData(IPreviewOpenable Preview, IOpenable Openable);
}
