using Game.Tutorial.Guided;
using Tests.Engine;
using Vesk.Engine;
using Vesk.Engine.Hosting;
using Vesk.Engine.UI;

namespace Tests.Tutorial;

public sealed class HandTests : InterfaceFixture
{
    [Fact]
    public void The_hand_points_only_where_a_press_reaches_its_target_not_where_a_sheet_in_front_takes_it()
    {
        var target = new Button();
        var clicks = 0;
        target.Clicked += () => clicks++;

        // Buttons above, below and to the right; on the left a sheet in front of the target's edge, which presses miss.
        Place(Node(target), 145, 400, 160, 60);
        foreach (var (left, top, width, height) in (ReadOnlySpan<(float, float, float, float)>)
            [(100, 300, 300, 95), (100, 465, 300, 95), (310, 380, 100, 100)])
        {
            Place(Node(new Button()), left, top, width, height);
        }

        Place(Node(new Panel { BlocksPointer = true }), 135, 390, 40, 80);
        var home = Node(new Canvas(sortOrder: 1));
        Host.App.Scenes.Root.AddChild(home);
        var picture = Node(new Image()).Sized(84, 84).Anchored(Anchor.Center, pivot: new Vector2(0.41f, 0.9f));
        var hand = new Hand(home, picture.Rect);
        home.AddChild(Node().Anchored(Anchor.Center).Containing(picture).Inactive());
        home.Children[0].Add(hand);
        Host.Step();

        hand.PointAt(target.Object);
        Host.Step();
        Host.Click(picture.Rect.ToScreen.Translation);
        Assert.Equal(1, clicks);
    }

    private void Place(SceneObject node, float left, float top, float width, float height) =>
        Screen.AddChild(node.Sized(width, height).Anchored(Anchor.TopLeft, left, -top, pivot: Anchor.TopLeft));
}
