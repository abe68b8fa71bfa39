/*
 * Checks where layouts put things and how texts wrap, shrink and are cut, with expected numbers
 * that can be worked out by hand. The fixture's screen is 450 by 975 and its letters are half the
 * font size wide, so a label at size 20 takes 10 per letter and, as the results show, 24 per line.
 * Tests build a tree, put it on the screen and read its rectangles or text runs, some after
 * running a frame.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.UI;

namespace Tests.Engine;

public sealed class LayoutTests : InterfaceFixture
{
    [Theory]
    [InlineData(450, 975, 450, 975)]
    [InlineData(1280, 800, 1360, 850)]
    [InlineData(300, 900, 450, 1350)]
    public void The_screen_scales_by_height_but_is_never_narrower_than_a_phone(float x, float y, float width, float height)
    {
        Host.Step();
        Host.App.Screen.Resize(new Vector2(x, y));
        // Rect.Size is in design units, AssertAt in pixels. At 300 by 900 the width is held at 450
        // units, so a pixel is 1.5 units and the height becomes 1350.
        Assert.Equal(new Vector2(width, height), Vector2.Round(Screen.Rect.Size));
        AssertAt(Screen, 0, 0, x, y);
    }

    [Fact]
    public void Anchors_pin_and_stretch_and_a_scale_works_about_the_pivot()
    {
        var corner = Screen.AddChild(Box(100, 40).Anchored(Anchor.BottomRight, -10, 20));
        var bar = Screen.AddChild(Node().Spanning(Anchor.TopLeft, Anchor.TopRight, 15).Sized(height: 60).AtMost(width: 400));
        // The offset leads inwards from the corner: 450 - 10 - 100 = 340 and 975 - 20 - 40 = 915.
        // The bar would be 450 - 2 * 15 = 420 wide, but is held to 400 and centred, hence 25.
        AssertAt(corner, 340, 915, 100, 40);
        AssertAt(bar, 25, 0, 400, 60);

        corner.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0);
        AssertAt(corner, 390, 935, 50, 20);

        var pin = corner.AddChild(Box(8, 8).Anchored(Anchor.Center));
        // The old parent is scaled by half and the new one is not, so keeping the place takes more
        // than carrying over the local position.
        pin.Rect.SetParentInPlace(bar);
        Assert.Equal(corner.Rect.ScreenBox.Center, pin.Rect.ScreenBox.Center);
    }

    [Fact]
    public void A_row_fits_its_children_and_gives_no_room_to_inactive_ones_or_badges()
    {
        var (first, second, third) = (Box(40, 20), Box(50, 60), Box(30, 30).Aligned(Align.End));
        var badge = Box(10, 10).Anchored(Anchor.TopRight);
        var row = Show(Node(new RowLayout { Padding = 5, Gap = 10 }).Containing(first, badge, second, third));
        // The width is 5 + 40 + 10 + 50 + 10 + 30 + 5 = 150 and the height 60 + 2 * 5 = 70; the
        // anchored badge adds to neither.
        AssertAt(row, 0, 0, 150, 70);
        AssertAt(first, 5, 25, 40, 20);
        AssertAt(third, 115, 35, 30, 30);

        second.SetActive(false);
        // The gap of the hidden box goes with it, so the third starts at 5 + 40 + 10 = 55, and the
        // badge follows the right edge of a row that is now 90 wide.
        AssertAt(third, 55, 5, 30, 30);
        AssertAt(badge, 80, 0, 10, 10);
    }

    [Theory]
    [InlineData(300, 1, 1, 100, 100)]
    [InlineData(250, 1, 1, 70, 80)]
    [InlineData(400, 1, 2, 100, 200)]
    [InlineData(300, 0, 0, 20, 80)]
    [InlineData(190, 1, 0, 10, 80)]
    [InlineData(170, 0, 0, 20, 50)]
    public void A_row_shares_out_spare_and_missing_room(float width, float shortGrow, float longGrow, float left, float right)
    {
        // The texts want 20 and 80 beside a fixed 100. Spare room raises the shorter one first, so
        // a row of 300 gives 100 to each, and weights of 1 and 2 split 300 into 100 and 200. Where
        // room is missing, a growing text gives way first, as at 190; with none growing, the
        // longest does, as at 170.
        var (small, large) = (Label("ab").Growing(shortGrow), Label("abcdefgh").Growing(longGrow));
        Show(Node(new RowLayout()).Sized(width).Containing(small, Box(100, 10), large));
        Assert.Equal(left, small.Rect.Size.X, 0.01);
        Assert.Equal(right, large.Rect.Size.X, 0.01);
    }

    /// <summary>
    /// Shared evenly, each growing child gets the same room beyond its text, where a least width of its own leaves it
    /// none to spare; otherwise the shortest is filled up first. Missing room comes off the longest either way.
    /// </summary>
    [Theory]
    [InlineData(200, true, 50, 55, 95)]
    [InlineData(260, true, 60, 80, 120)]
    [InlineData(150, true, 50, 40, 60)]
    [InlineData(200, false, 60, 60, 80)]
    public void A_row_that_shares_evenly_gives_each_text_the_same_room_beside_it(float width, bool evenly, float first, float second, float third)
    {
        // These want 50 (a least width, above the 20 of its text), 40 and 80. At 200 shared
        // evenly, the first stays at 50 and the others get 15 each: 55 and 95.
        var texts = new[] { Label("ab").AtLeast(width: 50), Label("abcd"), Label("abcdefgh") };
        Show(Node(new RowLayout { SharesEvenly = evenly }).Sized(width).Containing(texts.Select(text => text.Growing())));
        var widths = texts.Select(text => MathF.Round(text.Rect.Size.X, 2)).ToArray();
        Assert.Equal((first, second, third), (widths[0], widths[1], widths[2]));
    }

    [Fact]
    public void Text_wraps_to_the_width_left_in_a_row_and_pushes_down_what_follows()
    {
        var (label, below) = (Label("one two").Growing(), Box(20, 20));
        var row = Node(new RowLayout()).Containing(Box(100, 10), label);
        Show(Node(new ColumnLayout { Gap = 4 }).Sized(200).Containing(row, below));
        AssertAt(below, 90, 28, 20, 20);

        // The label has 100 left beside the box, ten letters a line, so this text takes three
        // lines: 3 * 24 + 4 = 76.
        label.Require<Text>().Value = "one two three four five six";
        Host.Step();
        AssertAt(below, 90, 76, 20, 20);
    }

    [Theory]
    [InlineData("runs 02m : 00s", "runs|02m : 00s")]
    [InlineData("la librairie : oui", "la|librairie :|oui")]
    public void A_line_never_breaks_before_a_colon_or_inside_a_time(string value, string lines)
    {
        var label = Label(value);
        // Ten letters fit on a line. "librairie :" has eleven and stays whole all the same: the
        // line runs over before a colon may start the next.
        Show(Node(new ColumnLayout()).Sized(100).Containing(label));
        Assert.Equal(lines.Split('|'), label.Require<Text>().Runs.Select(run => run.Letters));
    }

    [Fact]
    public void A_grid_shares_its_width_and_makes_each_row_as_high_as_its_tallest()
    {
        SceneObject[] cells = [Node().AtLeast(height: 30), Node().AtLeast(height: 50), Node().AtLeast(height: 20)];
        var layout = new GridLayout { Columns = 2, Gap = new(10, 6), Justify = Align.Center };
        // Each column gets (210 - 10) / 2 = 100, and rows of 50 and 20 with 6 between make 76. The
        // cell left alone in the last row is centred at (210 - 100) / 2 = 55.
        var grid = Show(Node(layout).Sized(210).Containing(cells));
        AssertAt(grid, 0, 0, 210, 76);
        AssertAt(cells[0], 0, 0, 100, 50);
        AssertAt(cells[2], 55, 56, 100, 20);
    }

    [Fact]
    public void An_object_that_was_never_shown_knows_its_size()
    {
        var label = Label("one two three");
        var sheet = Node(new OverlayLayout { Padding = new(175, 0) }).Containing(label).Spanning(Anchor.Left, Anchor.Right);
        // The padding leaves 450 - 2 * 175 = 100, so the text must wrap to two lines of 24
        // although its parent is inactive.
        Screen.AddChild(Node().Stretched().Containing(sheet).Inactive());
        Assert.Equal(new Vector2(100, 48), label.Rect.Size);
    }

    [Theory]
    [InlineData("abcde", 20, false)]
    [InlineData("abcdefgh", 15, false)]
    [InlineData("abcdef ghijkl", 13.5f, false)]
    [InlineData("abcdefghijklm", 12, true)]
    [InlineData("a\nb\nc", 12, true)]
    public void Text_shrinks_to_its_floor_and_then_says_that_it_overflows(string value, float size, bool overflows)
    {
        var text = new Text(value) { FontSize = 20, MinFontSize = 12 };
        // Eight letters at size 15 are just 60 wide. The two words of six take a line each, only
        // 40.5 wide at 13.5, so there it is the height that sets the size.
        Show(Node(text).Sized(60, 30));
        Assert.Equal((overflows, size), (text.Overflows, text.FittedFontSize));
    }

    /// <summary>
    /// The interface's least font size holds on every screen: a small text grows to it where the scale is low, its
    /// layout is measured again when the screen changes, and a text that shrinks to fit stops at it.
    /// </summary>
    [Fact]
    public void Texts_keep_to_the_least_font_size_of_the_screen_that_they_are_on()
    {
        Host.App.Interface.LeastFontPixels = 9;
        var (small, shrinking) = (new Text("abcd") { FontSize = 8 }, new Text("abcdefghijklmnop") { FontSize = 30, MinFontSize = 10 });
        var row = Show(Node(new RowLayout()).Containing(Node(small), Node(shrinking).Sized(width: 90)));
        Host.Step();
        Assert.Equal((9f, 18f, 11f), (small.FittedFontSize, small.Rect.Size.X, shrinking.FittedFontSize));

        // Three pixels to four design units.
        Host.App.Screen.Resize(new Vector2(900, 600));
        Host.Step();
        // At 0.75 pixels to a unit, 9 pixels are 12 units. That lifts the second text's floor from
        // 10 to 12, where its 16 letters need 96 and have 90.
        Assert.Equal((12f, 24f, 12f, true), (small.FittedFontSize, small.Rect.Size.X, shrinking.FittedFontSize, shrinking.Overflows));
        Assert.Equal(114, row.Rect.Size.X, 0.01);
    }

    /// <summary>A line that does not fit even at the floor breaks between words where the rectangle has room below.</summary>
    [Theory]
    [InlineData(30, "abcd|efgh", false)]
    [InlineData(20, "abcd ef…", true)]
    public void Text_that_does_not_wrap_takes_a_second_line_at_its_floor_where_there_is_room(float height, string shown, bool overflows)
    {
        var text = new Text("abcd efgh") { FontSize = 12, MinFontSize = 10, Wraps = false };
        Show(Node(text).Sized(40, height));
        // At size 10 the nine letters need 45 and have 40. Two lines fit into a height of 30 but
        // not of 20, where seven characters and the ellipsis fill the 40 exactly.
        Host.Step();
        var lines = text.Runs.GroupBy(run => run.Origin.Y).Select(line => string.Concat(line.Select(run => run.Letters)));
        Assert.Equal((shown, overflows), (string.Join('|', lines), text.Overflows));
    }

    /// <summary>What does not fit at the floor is cut where the room ends, never drawn past it; lines are split by "|".</summary>
    [Theory]
    [InlineData("abcdefghijklm", false, "abcdefghi…")]
    [InlineData("a\nb\nc", false, "a|b…")]
    [InlineData("abcd efgh ijkl mnop qrst", true, "abcd efgh|ijkl mnop…")]
    [InlineData("ab cdefghijklmnop", true, "ab|cdefghijk…")]
    [InlineData("abcd efgh", false, "abcd efgh")]
    public void Text_that_overflows_at_its_floor_is_cut_short_with_an_ellipsis_inside_its_rectangle(
        string value, bool wraps, string shown)
    {
        var text = new Text(value) { FontSize = 20, MinFontSize = 12, Wraps = wraps };
        Show(Node(text).Sized(60, 30));
        Host.Step();
        // A line can hold several runs, so they are joined by height first. At size 12 ten
        // characters fill the 60, the ellipsis being one of them.
        var lines = text.Runs.GroupBy(run => run.Origin.Y).Select(line => string.Concat(line.Select(run => run.Letters)));
        Assert.Equal(shown, string.Join('|', lines));
        Assert.All(text.LineBoxes, line => Assert.True(text.Rect.Bounds.Holds(line), $"{line} lies outside {text.Rect.Bounds}"));
    }

    [Fact]
    public void Tags_colour_and_hide_letters_without_taking_room()
    {
        // The first "<" opens no tag and is shown as it is. The hidden "b" keeps its 10, which
        // makes nine letters and a width of 90.
        var label = Show(Label("1<2 <color=#FF0000>+3</color> a<alpha=#00>b"));
        Assert.Equal(90, label.Rect.Size.X);
        Assert.Equal(
            [("1<2 ", 0, null, 1), ("+3", 40, Color.Hex(0xFF0000), 1), (" a", 60, null, 1), ("b", 80, null, 0)],
            label.Require<Text>().Runs.Select(run => (run.Letters, run.Origin.X, run.Color, run.Alpha)));
    }

    [Fact]
    public void A_marker_stays_over_its_point_as_the_camera_moves()
    {
        var camera = Host.Spawn(new Camera());
        var target = Host.App.Scenes.Root.AddChild("target").Transform;
        var marker = Screen.AddChild(Node(new WorldMarker(target) { Offset = Vector3.UnitY }).Sized(20, 20));
        Host.App.Screen.Resize(new Vector2(1280, 800));
        camera.Transform.Position = new Vector3(3, -2, 0);
        // The screen and the camera both change before this one frame, so the marker has to be
        // placed by the new view.
        Host.Step();
        Assert.Equal(camera.WorldToScreen(Vector3.UnitY), Vector2.Round(marker.Rect.ScreenBox.Center));
    }

    private static SceneObject Label(string value) => Node(new Text(value) { FontSize = 20 });
}
