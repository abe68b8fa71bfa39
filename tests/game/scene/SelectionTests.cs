/*
 * Checks how a decor item's look follows selection and upgrades, and how the camera comes back
 * after being moved to targets. Each test places its pieces on the empty plot set up by the
 * constructor, drives them directly, and lets the host run for short spells between calls. The
 * timing matters: 0.2 s interrupts a camera move that is under way, while 0.6 s lets it finish.
 */
using Game.CameraControl;
using Game.Decor;
using Game.Improved;
using Game.Interaction.Common;
using Vesk.Engine.Graphics;

namespace Tests.Scene;

public sealed class SelectionTests : SceneRun
{
    public SelectionTests() => StartEmpty();

    [Fact]
    public void An_item_shows_once_bought_and_previews_its_next_level_while_selected()
    {
        // The place must be bound to its bought content before the selector and appearance below
        // are built on it.
        var place = new EmptyInteractionPlace(21);
        place.Init(Buy(106).Content.First());
        var (selector, piece, content) = (new ImprovedPlaceSelector(place, new()), new Piece(), Plot.At(0, 0).Ground);
        var state = Plot.Put(new ImprovedSelectorState(selector));
        Plot.Put(new DecorPieceAppearance(selector, content, piece));
        Action upgrade = place.ImprovedState.Upgradable.Upgrade;
        Action[] steps =
            [() => Host.Step(), selector.Select, selector.Deselect, selector.Select, upgrade, selector.Deselect, upgrade];
        // Select is lazy, so each step runs when Assert.Equal asks for its entry, and the look is
        // read straight after that step. An upgrade while selected moves the preview from 1 to 2;
        // deselecting then shows the bought level 1.
        var seen = steps.Select(step =>
        {
            step();
            return $"{(content.IsActive ? piece.Look : "hidden")} {(state.IsOn ? "on" : "off")}";
        });
        Assert.Equal(
            ["hidden off", "preview 1 on", "hidden off", "preview 1 on", "preview 2 on", "level 1 on", "level 2 on"], seen);
    }

    [Fact]
    public void The_camera_returns_to_the_view_from_before_a_blocked_jump_and_only_then_to_the_player()
    {
        var camera = Plot.Put(new Camera());
        var touch = Plot.Put(new PanZoomController(camera));
        new CameraStartPosition(camera, touch).Init();
        // The tuple is evaluated left to right, so home is the view after the start position is
        // applied and before any move.
        var (movement, home) = (Plot.Put(new CameraMovement(camera, touch)), View(camera));
        movement.MoveToTarget(Plot.Put(new CameraTargetPoint(), 1, 1), rememberPosition: true);
        Host.Run(0.2f);
        movement.SetBlock(true);
        movement.ReturnToRememberedPosition();
        // This second jump also asks to remember, yet the final assertion expects home, so the
        // view held from the first jump must survive it.
        movement.MoveToTarget(Plot.Put(new CameraTargetPoint(8), 3, 4), rememberPosition: true);
        Host.Run(0.6f);
        Assert.Equal((new Vector3(3, 100, 4), 8), View(camera));

        movement.SetBlock(false);
        movement.ReturnToRememberedPosition();
        Host.Run(0.2f);
        movement.ChangeSequence(5, default);
        Host.Run(1);
        Assert.False(touch.Enabled);

        movement.ReturnToRememberedPosition();
        Host.Run(0.6f);
        Assert.Equal((home, true), (View(camera), touch.Enabled));
    }

    [Fact]
    public void A_focus_that_interrupts_the_way_home_still_ends_at_home()
    {
        var camera = Plot.Put(new Camera());
        var (movement, home) = (Plot.Put(new CameraMovement(camera, Plot.Put(new PanZoomController(camera)))), View(camera));
        // The first pass cuts the way home short after 0.2 s, so the second focus starts from a
        // view between target and home. Had that view been remembered, the last return would end
        // there.
        foreach (var secondsOnTheWayHome in (float[])[0.2f, 0.6f])
        {
            movement.MoveToTarget(Plot.Put(new CameraTargetPoint(), 9, 9), rememberPosition: true);
            Host.Run(0.6f);
            movement.ReturnToRememberedPosition();
            Host.Run(secondsOnTheWayHome);
        }

        Assert.Equal(home, View(camera));
    }

    private static (Vector3 Position, float Size) View(Camera camera) => (camera.Transform.Position, camera.Size);

    private sealed class Piece : DecorPiece
    {
        public string Look { get; private set; } = "";

        public override void SetLevel(bool isSelect, int level) => Look = $"{(isSelect ? "preview" : "level")} {level}";
    }
}
