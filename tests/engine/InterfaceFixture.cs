/*
 * Sets up a running host with one canvas for interface tests to build on. The constructor adds the
 * canvas as the scene starts and then resizes the screen; derived classes make nodes, add them
 * through Show and compare their boxes in pixels.
 */
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;

namespace Tests.Engine;

/// <summary>A run on an upright phone, where a design unit is a pixel, with one canvas to put things on.</summary>
public abstract class InterfaceFixture : IDisposable
{
    protected InterfaceFixture(HeadlessHost? host = null)
    {
        // A host that is passed in brings its own text measurer; only the default one has letters
        // of even width.
        Host = host ?? new HeadlessHost { TextMeasurer = new EvenLetters() };
        Host.Start(root => root.AddChild(Screen)).Screen.Resize(UserInterface.SmallestSize);
    }

    protected HeadlessHost Host { get; }

    protected SceneObject Screen { get; } = Node(new Canvas());

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static SceneObject Node(params ReadOnlySpan<Component> components) => new("node", components);

    protected static SceneObject Box(float width, float height) => Node().Sized(width, height);

    protected static void AssertAt(SceneObject node, float left, float top, float width, float height)
    {
        var box = node.Rect.ScreenBox;
        var actual = new Vector4(box.Min, box.Size.X, box.Size.Y);
        // Rounded to hundredths, so that float noise does not fail a comparison.
        Assert.Equal(new Vector4(left, top, width, height), Vector4.Round(actual * 100) / 100);
    }

    /// <summary>Puts <paramref name="node"/> in the screen's top left corner.</summary>
    protected SceneObject Show(SceneObject node) => Screen.AddChild(node.Anchored(Anchor.TopLeft));

    protected Button AddButton()
    {
        var button = new Button();
        Show(Node(button).Sized(100, 50));
        return button;
    }

    private sealed class EvenLetters : ITextMeasurer
    {
        /// <summary>
        /// The width is a share of the font size, so it can be worked out by hand: four letters at
        /// size 20 take 40.
        /// </summary>
        public float Advance(char letter, FontWeight weight) => 0.5f;
    }
}
