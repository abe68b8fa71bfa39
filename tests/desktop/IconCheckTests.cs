/*
 * Checks which icons IconCheck.Hold lets through and what it says of those it refuses. Hold
 * returns quietly for a good icon and throws an AssetException for a bad one, so the passing tests
 * merely call it. The refusals all go through one test method, which the other theories call with
 * a drawing they have wrapped in an svg element. Fan builds the nested parts with which a short
 * text asks for a huge number of shapes. The last test concerns size alone, which Assets.ReadBytes
 * limits before Hold has any bytes to look at.
 */
using System.Globalization;
using System.Text;
using Vesk.Desktop.Interface;
using Vesk.Engine;

namespace Tests.Desktop;

public sealed class IconCheckTests
{
    /// <summary>
    /// Left open on purpose: each case adds its content and the closing tag, so a refusal comes
    /// from the content and not from a missing namespace.
    /// </summary>
    private const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 64 64\">";

    [Fact]
    public void Every_shipped_icon_passes()
    {
        var assets = new Assets(Path.Combine(AppContext.BaseDirectory, "assets"));
        foreach (var file in assets.FindFiles(".svg"))
        {
            // Reading with the same limit holds the shipped icons to the size rule too. A refused
            // icon throws, which ends the test with the file's name in the message.
            IconCheck.Hold(file, assets.ReadBytes(file, IconCheck.MostBytes));
        }
    }

    /// <summary>Anything that would make the drawing library read another file or an address, or is no drawing at all.</summary>
    [Theory]
    [InlineData("<html><body>money</body></html>", "is not an SVG drawing: it begins with <html>")]
    [InlineData("<svg><circle r=\"4\"/></svg>", "is not an SVG drawing: it begins with <svg>")]
    [InlineData("", "Root element is missing")]
    [InlineData(Svg + "<image href=\"http://192.0.2.1/x.png\"/></svg>", "holds <image>")]
    [InlineData(Svg + "<image href=\"file:///etc/passwd\"/></svg>", "holds <image>")]
    [InlineData(Svg + "<use xlink:href=\"other.svg#part\" xmlns:xlink=\"http://www.w3.org/1999/xlink\"/></svg>", "xlink:href=\"other.svg#part\" points outside")]
    [InlineData(Svg + "<rect fill=\"url(http://192.0.2.1/p#x)\"/></svg>", "fill=\"url(http://192.0.2.1/p#x)\" points outside")]
    [InlineData(Svg + "<rect stroke=\"URL( 'file:///etc/passwd' )\"/></svg>", "points outside the icon")]
    [InlineData(Svg + "<style>@import url(http://192.0.2.1/a.css);</style></svg>", "holds <style>")]
    [InlineData("<?xml-stylesheet href=\"http://192.0.2.1/a.css\"?>" + Svg + "</svg>", "holds the instruction <?xml-stylesheet?>")]
    [InlineData("<!DOCTYPE svg [<!ENTITY x SYSTEM \"file:///etc/passwd\">]>" + Svg + "<text>&x;</text></svg>", "holds a document type declaration, <!DOCTYPE …>, which an icon may not hold")]
    [InlineData(Svg + "<circle r=\"4\"></svg>", "does not match")]
    [InlineData(Svg + "\n<desc>S\u00e9curit\u00e9</desc></svg>", "is not valid UTF-8 (line 2)")]
    public void An_icon_that_reaches_outside_itself_or_is_no_drawing_is_refused_naming_the_file(string icon, string problem)
    {
        // An é written as one byte, as an editor saving in Latin-1 would.
        var bytes = icon.Contains("S\u00e9curit", StringComparison.Ordinal) ? Encoding.Latin1.GetBytes(icon) : Encoding.UTF8.GetBytes(icon);
        // The name goes in without the assets folder, and the message is expected to put it in
        // front.
        var error = Assert.Throws<AssetException>(() => IconCheck.Hold("Icons/money.svg", bytes));
        Assert.StartsWith("assets/Icons/money.svg: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }

    /// <summary>
    /// Declares the xlink prefix for the cases below. Without it, xlink:title would be malformed
    /// XML and be refused for that rather than for the attribute. The leading space parts it from
    /// the attribute before it, as it is put in ahead of the only &gt; in Svg.
    /// </summary>
    private const string Xlink = " xmlns:xlink=\"http://www.w3.org/1999/xlink\"";

    /// <summary>
    /// Ways to make the library follow a value that no href or url( shows: animation, scripts, links, styles, text in
    /// the machine's fonts, a base address, another namespace. Only drawing elements and attributes pass.
    /// </summary>
    [Theory]
    [InlineData("<use href=\"#c\"><animate attributeName=\"href\" values=\"http://127.0.0.1:8799/a.svg#a\" dur=\"1s\"/></use>", "holds <animate>")]
    [InlineData("<use href=\"#c\"><set attributeName=\"href\" to=\"file:///tmp/x.svg#a\"/></use>", "holds <set>")]
    [InlineData("<rect><animateTransform attributeName=\"transform\" type=\"scale\" from=\"1\" to=\"2\"/></rect>", "holds <animateTransform>")]
    [InlineData("<rect><animateMotion><mpath href=\"#c\"/></animateMotion></rect>", "holds <animateMotion>")]
    [InlineData("<rect><animate attributeName=\"fill\" values=\"url(http://192.0.2.1/p#x)\"/></rect>", "holds <animate>")]
    [InlineData("<discard href=\"#c\" begin=\"c.click\"/>", "holds <discard>")]
    [InlineData("<a href=\"http://192.0.2.1/\"><rect/></a>", "holds <a>")]
    [InlineData("<switch><rect/></switch>", "holds <switch>")]
    [InlineData("<text font-family=\"Serif\">A<tspan>b</tspan></text>", "holds <text>")]
    [InlineData("<text><textPath href=\"#c\">A</textPath></text>", "holds <text>")]
    [InlineData("<metadata/>", "holds <metadata>")]
    [InlineData("<x:rect xmlns:x=\"http://example.org/\"/>", "holds <x:rect>")]
    [InlineData("<rect style=\"fill: \\75rl(http://192.0.2.1/p)\"/>", "the attribute style, which an icon may not use")]
    [InlineData("<rect fill=\"\\75rl(http://192.0.2.1/p)\"/>", "holds a backslash")]
    [InlineData("<rect class=\"a\"/>", "the attribute class")]
    [InlineData("<g xml:base=\"http://192.0.2.1/\"><use href=\"#c\"/></g>", "gives <g> the attribute xml:base")]
    [InlineData("<rect onload=\"fetch('http://192.0.2.1/')\"/>", "the attribute onload")]
    [InlineData("<rect begin=\"c.click\" to=\"http://192.0.2.1/\"/>", "the attribute begin")]
    [InlineData("<rect xlink:title=\"a\"/>", "the attribute xlink:title")]
    public void An_icon_may_hold_only_drawing_elements_and_attributes(string drawing, string problem) =>
        An_icon_that_reaches_outside_itself_or_is_no_drawing_is_refused_naming_the_file(
            Svg.Replace(">", Xlink + ">", StringComparison.Ordinal) + "<rect id=\"c\" width=\"9\" height=\"9\"/>" + drawing + "</svg>",
            problem);

    /// <summary>
    /// Fan fills {0} with the name of the part one level down, so ten of these in a group draw that
    /// part ten times.
    /// </summary>
    private const string Tenfold = "<use href=\"#{0}\"/>";

    /// <summary>Small on disk, each of these would keep the drawing library busy for long, or wear its stack out.</summary>
    public static TheoryData<string, string> Endless => new()
    {
        { Fan("g", Tenfold, levels: 11) + "<use href=\"#part11\"/>", "draws more than 5000 shapes" },
        { Fan("pattern", "<rect width=\"8\" height=\"8\" fill=\"url(#{0})\"/>", levels: 5), "draws more than 5000 shapes" },
        {
            "<marker id=\"m\"><circle r=\"2\"/><use href=\"#part2\"/></marker>" + Fan("g", Tenfold, levels: 2)
                + $"<polyline points=\"{string.Join(' ', Enumerable.Range(0, 120))}\" marker-mid=\"url(#m)\"/>",
            "draws more than 5000 shapes"
        },
        { $"<path d=\"M0 0{string.Concat(Enumerable.Repeat("L9 9", 6000))}\"/>", "draws more than 5000 shapes" },
        { "<g id=\"a\"><rect width=\"3\" height=\"3\"/><use href=\"#a\"/></g>", "uses <g> within itself" },
        {
            "<linearGradient id=\"a\" href=\"#b\"/><linearGradient id=\"b\" href=\"#a\"/><rect fill=\"url(#a)\"/>",
            "uses <linearGradient> within itself"
        },
        { "<clipPath id=\"c\"><rect clip-path=\"url( '#c' )\"/></clipPath>", "uses <clipPath> within itself" },
        {
            "<rect id=\"a0\"/>" + string.Concat(Enumerable.Range(1, 70).Select(i => $"<use id=\"a{i}\" href=\"#a{i - 1}\"/>")),
            "more than 64 deep, counting each part it uses"
        },
        { "<rect id=\"a\"/><circle id=\"a\" r=\"4\"/>", "names two of its parts #a" },
        { "<filter id=\"f\"><feMorphology radius=\"30\"/></filter><rect filter=\"url(#f)\"/>", "holds <filter>" },
    };

    /// <summary>
    /// Calls the other theory's method directly to share its checks of the file name, the problem
    /// and the single line.
    /// </summary>
    [Theory]
    [MemberData(nameof(Endless))]
    public void An_icon_that_would_take_long_to_draw_is_refused_naming_the_file(string drawing, string problem) =>
        An_icon_that_reaches_outside_itself_or_is_no_drawing_is_refused_naming_the_file(Svg + drawing + "</svg>", problem);

    [Fact]
    public void An_icon_that_names_only_its_own_parts_passes()
    {
        // Covers the ways of pointing inside the icon: a bare url(#…), one with quotes, and a
        // plain href. It also shows that xml:space is allowed, though xml:base is not. The fan of
        // three levels draws part0 10 × 10 × 10 = 1000 times, well under the 5000 shapes at which
        // icons are refused.
        var icon = Svg + "<defs><clipPath id=\"round\"><circle r=\"9\"/></clipPath></defs>"
            + "<g clip-path=\"url(#round)\"><use href=\"#round\"/><rect fill=\"url('#round')\" xml:space=\"preserve\"/></g>"
            + Fan("g", Tenfold, levels: 3) + "<use href=\"#part3\"/></svg>";
        // No assertion is needed, since a refusal would throw.
        IconCheck.Hold("Icons/own.svg", Encoding.UTF8.GetBytes(icon));
    }

    /// <summary>
    /// Parts named <c>part0</c> to <c>part</c><paramref name="levels"/>: each <paramref name="kind"/> holds ten times
    /// <paramref name="use"/> of the one below, and so draws ten times as much.
    /// </summary>
    private static string Fan(string kind, string use, int levels)
    {
        // The single rectangle part0 is the bottom of the fan; with levels at 0 it would be the
        // only part.
        var fan = new StringBuilder("<defs><rect id=\"part0\" width=\"4\" height=\"4\"/>");
        for (var level = 1; level <= levels; level++)
        {
            // At level 2 the use pattern becomes a reference to part1, which itself holds ten
            // references to part0, so part2 stands for 100 rectangles while the text grows by only
            // ten short elements.
            var below = string.Format(CultureInfo.InvariantCulture, use, $"part{level - 1}");
            fan.Append(CultureInfo.InvariantCulture, $"<{kind} id=\"part{level}\">");
            // Insert at the very end serves as an append that repeats, because Append can repeat a
            // single character but not a string.
            fan.Insert(fan.Length, below, 10).Append("</").Append(kind).Append('>');
        }

        return fan.Append("</defs>").ToString();
    }

    [Fact]
    public void An_icon_far_larger_than_any_real_one_is_refused_before_it_is_read()
    {
        // A real folder is needed here, because the limit is kept by Assets as it reads a file,
        // not by IconCheck.
        var folder = Directory.CreateTempSubdirectory("vesk-icons-").FullName;
        try
        {
            // The spaces alone fill the limit, so the two tags put the file 66 bytes over it.
            File.WriteAllText(Path.Combine(folder, "big.svg"), Svg + new string(' ', IconCheck.MostBytes) + "</svg>");
            var error = Assert.Throws<AssetException>(() => new Assets(folder).ReadBytes("big.svg", IconCheck.MostBytes));
            // The 66 bytes too many are told as a whole KB, 257 against 256, so the message never
            // gives the same number twice. The path starts with assets/ and not with the temporary
            // folder, whose name differs in every run.
            Assert.Equal("assets/big.svg: is 257 KB, larger than any file of its kind (at most 256 KB)", error.Message);
        }
        finally
        {
            // Runs when an assertion fails as well, so that no folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
