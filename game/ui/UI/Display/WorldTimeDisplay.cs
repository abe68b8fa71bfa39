/*
 * Init subscribes to the world clock and repaints the hours and minutes at each minute change.
 */
using Game.Core.World;
using Vesk.Engine;
using Vesk.Engine.UI;
using Vesk.Initialization;
using Vesk.Time;

namespace Game.UI.Display;

/// <summary>Shows the station's clock.</summary>
public sealed class WorldTimeDisplay(Text timeDisplay) : Component, IThreadInitiation
{
    public void Init()
    {
        var worldTime = WorldTime.Instance;
        worldTime.MinuteChanged += _ => Paint(worldTime);
        // Without this first paint the text would wait for the next minute change.
        Paint(worldTime);
    }

    private void Paint(WorldTime worldTime) =>
        timeDisplay.Value = TimeConvertor.ToString(worldTime.Value.TimeOfDay.TotalSeconds, TimeFormat.OnlyHoursMinutes);
}
