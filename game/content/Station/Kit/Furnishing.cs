/*
 * Turns a Furniture description into scene objects on given spots. Both entry points send each
 * placed object through Inhabit, which adds the obstacles, staff, rotor and extra life; they
 * differ in where the mesh goes. AddFixtures puts it straight on that object, while AddItem keeps
 * one copy for rest and one for selection, and gives both to components on the selector's object.
 */
using Game.Content.Models;
using Game.Content.Models.People;
using Game.Decor;
using Game.Improved;
using Vesk.Animations;
using Vesk.Animations.Common;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Navigation;

namespace Game.Content.Station;

/// <summary>Puts the visible side of furniture into the scene, with its obstacles and staff.</summary>
public static class Furnishing
{
    /// <summary>Furniture that is always there.</summary>
    public static void AddFixtures(this SceneObject parent, Furniture furniture, params IReadOnlyList<Spot> spots)
    {
        foreach (var spot in spots)
        {
            Inhabit(parent.AddAt(spot), furniture).AddScenery(furniture.Mesh);
        }
    }

    /// <summary>Furniture that is absent until bought or selected, and pulses on a golden mat while selected.</summary>
    internal static SceneObject AddItem(
        SceneObject parent, ImprovedPlaceSelector selector, Furniture furniture, IReadOnlyList<Spot> spots)
    {
        // Obstacles and staff are added below this object too, so they are inactive along with the
        // model.
        var look = parent.AddChild("Item").Inactive();
        var (resting, selected) = (look.AddChild("Resting"), look.AddChild("Selected").Inactive());
        var mat = Mat(furniture.Mesh.Bounds);
        var pulses = new List<AnimationBehaviour>();
        foreach (var spot in spots)
        {
            Inhabit(look.AddAt(spot), furniture);
            // Placed apart from the inhabited object, so that hiding the resting look leaves staff
            // and rotor in place.
            resting.AddScenery(furniture.Mesh, spot.Position, spot.Yaw);
            var standIn = selected.AddAt(spot, new MeshRenderer(furniture.Mesh));
            standIn.Add(new MeshRenderer(mat) { Shadow = MoverShadow.None });
            pulses.Add(standIn.Add(new ScaleAnimation()));
        }

        var owner = selector.Object;
        owner.Add(new DecorPieceAppearance(selector, look, look.Add(new StaticDecorPiece(resting, selected))));
        owner.Add(new ImprovedSelectorAnimation(selector, owner.Add(new GroupAnimation([.. pulses]))));
        return look;
    }

    private static SceneObject Inhabit(SceneObject piece, Furniture furniture)
    {
        foreach (var obstacle in furniture.Obstacles)
        {
            piece.Add(new NavObstacle(obstacle));
        }

        foreach (var (look, at) in furniture.Staff)
        {
            piece.AddAt(at, new Figure(look));
        }

        if (furniture.Rotor is { } rotor)
        {
            var turning = piece.AddChild("Rotor", new MeshRenderer(rotor.Mesh) { Shadow = MoverShadow.None }, new Turning(rotor));
            // Measured from the furniture's origin, hence local to the placed piece.
            turning.Transform.LocalPosition = rotor.At;
        }

        furniture.Life?.Invoke(piece);
        return piece;
    }

    /// <summary>
    /// Reaches 0.35 beyond the footprint on each side: 2 by 1 gets a mat of 2.7 by 1.7. It follows
    /// the centre of the bounds, so a model built off its origin is still covered.
    /// </summary>
    private static Mesh Mat(Box3 bounds) => Mesh.Build(m => m
        .Box(Palette.Yellow, (bounds.Size.X + 0.7f, Floors.Rug + 0.03f, bounds.Size.Z + 0.7f),
            (bounds.Center.X, 0, bounds.Center.Z)));
}
