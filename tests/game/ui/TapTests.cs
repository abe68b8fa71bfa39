/*
 * Checks which touches on the field count as a tap and what they select. Three boxes stand in line
 * ahead of the camera, two of them selectable, and each selection adds its name to a list. Presses
 * are sent straight to the host at a point over the boxes.
 */
using Game.Selectable;
using Vesk.Common.Selectable;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;
using Vesk.Engine.UI;

namespace Tests.GameUI;

public sealed class TapTests : IDisposable
{
    private static readonly Vector2 Middle = new(640, 400);

    private readonly HeadlessHost _host = HeadlessHost.Running();
    private readonly List<string> _selected = [];

    public TapTests()
    {
        var camera = _host.Spawn(new Camera());
        _host.Spawn(new TapOnField(_host.Spawn(new MobileTapOnFieldAction()), camera));
        // With frames that take no time, the length of a press is set by the clock advance in the
        // test alone.
        _host.FrameTime = 0;
        AddBox(distance: 30, "far");
        AddBox(distance: 20, "near");
        // The nearest box can't be selected, so a tap has to look past it to "near".
        AddBox(distance: 10, name: null);
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Both limits are inclusive: 30 pixels and 300 ms still select, 30.1 pixels or 301 ms don't.
    /// Joining the names would also reveal a second selection, as "far" would appear beside "near".
    /// </summary>
    [Theory]
    [InlineData(30, 300, InputKind.Release, "near")]
    [InlineData(30.1f, 0, InputKind.Release, "")]
    [InlineData(0, 301, InputKind.Release, "")]
    [InlineData(0, 0, InputKind.Cancel, "")]
    public void Only_a_short_still_tap_selects_the_nearest_selectable(float pixels, int held, InputKind end, string selected)
    {
        _host.Send(InputKind.Press, Middle);
        _host.Clock.Advance(TimeSpan.FromMilliseconds(held));
        _host.Send(end, Middle + new Vector2(pixels, 0));
        Assert.Equal(selected, string.Concat(_selected));
    }

    [Fact]
    public void A_tap_on_the_interface_stays_there()
    {
        _host.Spawn(new Canvas()).Object.Add(new Panel());
        _host.Click(Middle);
        Assert.Empty(_selected);
    }

    private void AddBox(float distance, string? name)
    {
        var box = _host.Spawn(new BoxCollider(Box3.Around(Vector3.UnitZ * distance, new Vector3(5))));
        if (name is not null)
        {
            box.Object.Add(new SelectableBehaviour()).Selected += () => _selected.Add(name);
        }
    }
}
