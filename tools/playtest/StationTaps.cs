using Game.Core.World.Improved;
using Game.GameWorld.Platforms;
using Game.Selectable;
using Game.UI.Windows.Room;
using Vesk.Common.Selectable;
using Vesk.Engine.Graphics;
using Vesk.Engine.Hosting;
using Vesk.Engine.Input;

namespace Playtest;

/// <summary>What a <see cref="Player"/> does on the station itself.</summary>
public static class StationTaps
{
    /// <summary>Where on a tap target to try, as shares of its size from its middle: something else may stand in front.</summary>
    private static readonly float[] Offsets = [0, -0.2f, 0.2f, -0.4f, 0.4f];

    public static Player TapRoom(this Player player, int roomId) =>
        player.Tap(player.Shown<RoomSelectable>().Single(room => room.CheckRoom(roomId)).Object.Require<SelectableBehaviour>());

    public static Player TapPlatforms(this Player player) => player.Tap(
        player.Game.Find<TrainPlatforms>().First().Object.Find<SelectableBehaviour>()
        ?? throw new InvalidOperationException("The first platform has no tap target."));

    /// <summary>Drags the view until <paramref name="target"/> is in the middle, taps it and waits <paramref name="seconds"/>.</summary>
    public static Player Tap(this Player player, SelectableBehaviour target, float seconds = 1)
    {
        var (camera, box) = (player.Game.Find<Camera>(), target.Object.Require<BoxCollider>().Box);
        Vector2 PixelOf(Vector3 share) =>
            camera.WorldToScreen(Vector3.Transform(box.Center + (share * box.Size), target.Transform.WorldMatrix));

        player.Pan(PixelOf(Vector3.Zero));
        foreach (var pixel in Offsets.SelectMany(x => Offsets.Select(z => PixelOf(new Vector3(x, 0, z)))))
        {
            var inFront = camera.ScreenRay(pixel).CastAll().OrderBy(hit => hit.Distance).Select(hit => hit.Collider.Object);
            if (player.Game.App.Interface.HitTest(pixel) is null && inFront.FirstOrDefault() == target.Object)
            {
                player.Game.Host.Click(pixel);
                return player.Wait(seconds);
            }
        }

        throw new InvalidOperationException($"The pointer cannot reach {target.Object}.");
    }

    /// <summary>Picks an item in the open room's list.</summary>
    public static Player Pick(this Player player, ImprovedState item) =>
        player.Press<RoomContentItem>(entry => entry.ImprovedState == item);

    private static void Pan(this Player player, Vector2 pixel)
    {
        var (host, middle) = (player.Game.Host, player.Game.App.Screen.Size / 2);
        host.Send(InputKind.Press, middle);
        host.Send(InputKind.Move, middle + middle - pixel);

        // Resting before letting go makes it neither a tap nor a throw.
        player.Wait(0.6f);
        host.Send(InputKind.Release, middle + middle - pixel);
    }
}
