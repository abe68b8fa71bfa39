/*
 * Tests that the host spreads input events over frames so that a quick click is not lost, that
 * awaited work continues on game time, and that a faulty asset file is reported by file and field.
 * The host runs frames only when a test asks for them, so a test decides what happens between two
 * checks.
 */
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;

namespace Tests.Engine;

public sealed class HostingTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Running();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_click_inside_one_frame_is_seen_as_a_press_and_then_a_release()
    {
        var input = _host.App.Input;
        input.Enqueue(new InputEvent(InputKind.Press, new(5, 5)));
        input.Enqueue(new InputEvent(InputKind.Release, new(5, 5)));
        input.Enqueue(new InputEvent(InputKind.Move, new(90, 90)));
        // This frame takes the queue up to the press and leaves the rest. The next one stops at
        // the release, so the move to (90, 90) is still waiting and the position stays (5, 5).
        _host.Step();
        Assert.Equal((true, false), (input.WentDown, input.WentUp));
        _host.Step();
        Assert.Equal((false, true, new Vector2(5, 5)), (input.WentDown, input.WentUp, input.Position));
    }

    [Fact]
    public void Awaits_continue_inside_frames_on_game_time_and_can_be_finished_without_one()
    {
        var main = _host.App.MainThread;
        async Task<int> Work()
        {
            await main.Delay(1);
            // The second call starts only once the first has been awaited, so finishing background
            // work must also run what begins meanwhile.
            return await main.InBackground(() => 6) * await main.InBackground(() => 7);
        }

        var work = Work();
        _host.App.Frame(30);
        main.FinishBackgroundWork();
        Assert.False(work.IsCompleted, "One stalled frame must not cover a whole second.");

        _host.RunUntil(() => _host.App.Time.Now >= 1);
        Assert.False(work.IsCompleted);
        main.FinishBackgroundWork();
        Assert.True(work is { IsCompletedSuccessfully: true, Result: 42 });
    }

    [Theory]
    [InlineData("""{"Id": 1, "Colour": "#FF0000", "Sise": 2}""", "Sise")]
    [InlineData("""{"Id": 1, "Colour": "red"}""", "Colour")]
    [InlineData("""{"Id": "one", "Colour": "#FF0000"}""", "Id")]
    [InlineData("""{"Colour": "#FF0000"}""", "Id")]
    [InlineData("", "bench.json: is empty")]
    [InlineData(" \n ", "bench.json: is empty")]
    [InlineData("{\n\"Id\": 1,\n", "(line 3)")]
    public void A_wrong_asset_names_its_file_and_field_in_plain_words(string json, string field)
    {
        File.WriteAllText(Path.Combine(_host.DataFolder, "bench.json"), json);
        var error = Assert.Throws<AssetException>(() => new Assets(_host.DataFolder).Load<Sample>("bench"));
        Assert.Contains("bench.json", error.Message);
        Assert.Contains(field, error.Message);
        Assert.DoesNotContain("LineNumber", error.Message);
    }

    private sealed record Sample(int Id, Color Colour);
}
