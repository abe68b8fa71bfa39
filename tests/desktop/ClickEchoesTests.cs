/*
 * Passes eight alternating presses and releases through one ClickEchoes and checks that only the
 * first two of each four are heard.
 */
using Vesk.Desktop.Hosting;

namespace Tests.Desktop;

public sealed class ClickEchoesTests
{
    [Fact]
    public void A_double_click_that_is_reported_twice_stays_two_clicks()
    {
        var echoes = new ClickEchoes();
        ulong[] microseconds = [192_106, 192_218, 192_396, 192_463, 258_262, 258_414, 258_550, 258_574];

        // Even indexes are presses; the lazy filter runs once, in ToArray.
        var heard = microseconds.Where((time, index) => !echoes.IsEcho(isDown: index % 2 == 0, time * 1000));

        Assert.Equal([192_106, 192_218, 258_262, 258_414], heard.ToArray());
    }
}
