using Game.Core.World.Platforms;
using Vesk.Engine;
using Vesk.Localization.Localized;

namespace Game.UI.Windows.RouteSchedule;

/// <summary>
/// Tells how the first platform that is not built yet is built, as its departures cannot be used until then; it leaves
/// once every platform stands. A line in sight, since a press on such a departure does nothing.
/// </summary>
public sealed class UnbuiltPlatformNote(Localized text) : Component
{
    private readonly List<TrainPlatformState> _unbuilt = [];

    public void Init(IEnumerable<TrainPlatformState> platforms)
    {
        foreach (var platform in platforms.Where(platform => !platform.IsOpen))
        {
            _unbuilt.Add(platform);
            platform.OpenChanged += PlatformOnOpenChanged;
        }

        Show();
    }

    protected override void OnRemoved()
    {
        _unbuilt.ForEach(platform => platform.OpenChanged -= PlatformOnOpenChanged);
        _unbuilt.Clear();
    }

    private void PlatformOnOpenChanged(TrainPlatformState platform, bool isOpen)
    {
        if (isOpen)
        {
            platform.OpenChanged -= PlatformOnOpenChanged;
            _ = _unbuilt.Remove(platform);
            Show();
        }
    }

    private void Show()
    {
        var next = _unbuilt.MinBy(platform => platform.Id);
        Object.SetActive(next is not null);
        if (next is not null)
        {
            text.SetValue(next.Id);
        }
    }
}
