/*
 * Checks that the tutorial's pointing hand lands where a press reaches the target, and that its
 * sweep stays tied to a moving target. Both tests lay out nodes with Place, which takes pixels
 * from the top left, and add the hand on a canvas of its own with AddHand. Positions are then read
 * from the rectangles on screen after the host has stepped.
 */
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

        // The sheet spans x 135 to 175 and the target 145 to 305, so the target's left 30 pixels
        // are covered and a press has to land right of 175.
        Place(Node(new Panel { BlocksPointer = true }), 135, 390, 40, 80);
        var (hand, picture) = AddHand();
        Host.Step();

        hand.PointAt(target.Object);
        Host.Step();
        // The click goes to the picture's pivot, the spot that does the pointing, and not to the
        // middle of the image.
        Host.Click(picture.Rect.ToScreen.Translation);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_hand_drawn_from_home_sweeps_to_and_fro_over_its_target_and_goes_with_it_when_it_moves()
    {
        var target = Node(new Button());
        Place(target, 145, 400, 160, 60);
        var (hand, _) = AddHand();
        Host.Step();

        hand.PointAt(target, sweep: new Vector2(100, 0));
        hand.StayParent();
        hand.PlaySweep(secondsEachWay: 0.5f);
        var offsets = new List<Vector2>();
        for (var frame = 0; frame < 90; frame++)
        {
            Host.Step();
            // Offsets are taken from the target's centre, so a hand left behind when the target
            // jumps after frame 45 would show up as a vertical offset of 200.
            offsets.Add(hand.Object.Rect.ScreenBox.Center - target.Rect.ScreenBox.Center);
            if (frame == 45)
            {
                target.Rect.AnchoredPosition += new Vector2(-60, -200);
            }
        }

        Assert.All(offsets, offset => Assert.InRange(offset.Y, -0.01f, 0.01f));
        // Frames need not fall exactly on the ends of the sweep, so each extreme may lie up to 1
        // pixel inside 0 and 100.
        Assert.InRange(offsets.Min(offset => offset.X), -0.01f, 1);
        Assert.InRange(offsets.Max(offset => offset.X), 99, 100.01f);

        // Parked mid-sweep, and pointed again without one: back on the middle.
        hand.ReturnToParent();
        hand.PointAt(target);
        hand.StayParent();
        Host.Step();
        Assert.Equal(target.Rect.ScreenBox.Center, hand.Object.Rect.ScreenBox.Center);
    }

    private (Hand Hand, SceneObject Picture) AddHand()
    {
        var home = Node(new Canvas(sortOrder: 1));
        Host.App.Scenes.Root.AddChild(home);
        var picture = Node(new Image()).Sized(84, 84).Anchored(Anchor.Center, pivot: new Vector2(0.41f, 0.9f));
        var hand = new Hand(home, picture.Rect);
        home.AddChild(Node().Anchored(Anchor.Center).Containing(picture).Inactive());
        // The hand goes on the inactive node that holds the picture, found as the first child of
        // home; adding another child before it would break this.
        home.Children[0].Add(hand);
        return (hand, picture);
    }

    /// <summary>
    /// Top is negated because y runs upwards from the top left anchor: (145, 400) becomes (145,
    /// -400).
    /// </summary>
    private void Place(SceneObject node, float left, float top, float width, float height) =>
        Screen.AddChild(node.Sized(width, height).Anchored(Anchor.TopLeft, left, -top, pivot: Anchor.TopLeft));
}
