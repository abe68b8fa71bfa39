using System.Text;
using Vesk.Desktop.Interface;
using Vesk.Engine;

namespace Tests.Desktop;

public sealed class IconCheckTests
{
    private const string Svg = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 64 64\">";

    [Fact]
    public void Every_shipped_icon_passes()
    {
        var assets = new Assets(Path.Combine(AppContext.BaseDirectory, "assets"));
        foreach (var file in assets.FindFiles(".svg"))
        {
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
    [InlineData(Svg + "<rect style=\"fill: url( 'file:///etc/passwd' )\"/></svg>", "points outside the icon")]
    [InlineData(Svg + "<style>@import url(http://192.0.2.1/a.css);</style></svg>", "holds <style>")]
    [InlineData("<?xml-stylesheet href=\"http://192.0.2.1/a.css\"?>" + Svg + "</svg>", "holds the instruction <?xml-stylesheet?>")]
    [InlineData("<!DOCTYPE svg [<!ENTITY x SYSTEM \"file:///etc/passwd\">]>" + Svg + "<text>&x;</text></svg>", "DTD")]
    [InlineData(Svg + "<circle r=\"4\"></svg>", "does not match")]
    public void An_icon_that_reaches_outside_itself_or_is_no_drawing_is_refused_naming_the_file(string icon, string problem)
    {
        var error = Assert.Throws<AssetException>(() => IconCheck.Hold("Icons/money.svg", Encoding.UTF8.GetBytes(icon)));
        Assert.StartsWith("assets/Icons/money.svg: ", error.Message, StringComparison.Ordinal);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void An_icon_that_names_only_its_own_parts_passes()
    {
        var icon = Svg + "<defs><clipPath id=\"round\"><circle r=\"9\"/></clipPath></defs>"
            + "<g clip-path=\"url(#round)\"><use href=\"#round\"/><rect style=\"fill:url('#round')\"/></g></svg>";
        IconCheck.Hold("Icons/own.svg", Encoding.UTF8.GetBytes(icon));
    }

    [Fact]
    public void An_icon_far_larger_than_any_real_one_is_refused_before_it_is_read()
    {
        var folder = Directory.CreateTempSubdirectory("vesk-icons-").FullName;
        try
        {
            File.WriteAllText(Path.Combine(folder, "big.svg"), Svg + new string(' ', IconCheck.MostBytes) + "</svg>");
            var error = Assert.Throws<AssetException>(() => new Assets(folder).ReadBytes("big.svg", IconCheck.MostBytes));
            Assert.Equal("assets/big.svg: is 257 KB, larger than any file of its kind (at most 256 KB)", error.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
