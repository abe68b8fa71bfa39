/*
 * Builds two meshes for one outfit, a detailed one and a coarse one, once in the constructor.
 * Body, Head and Bag fill the first builder; Silhouette fills the second and calls Bag again, so
 * luggage has the same shape in both. Leg and Arm return a hinged builder: what is added through
 * it swings with that limb, while shapes added to the plain builder stay with the trunk. The
 * outfit has to be stored before the part methods run, because they read it from the field.
 */
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Models.People;

/// <summary>A toy person about 1.7 m tall. Hundreds are drawn at once, so every triangle here counts.</summary>
public sealed class PersonModel
{
    /// <summary>
    /// The leg joint and the top of the trousers share this height in both meshes, so the pivot
    /// stays where the leg meets the body.
    /// </summary>
    public const float HipHeight = 0.58f;

    private const float ShoulderHeight = 1.08f;
    private const float HeadHeight = 1.4f;

    private static readonly Color Dark = Color.Hex(0x2B2F3A);

    private readonly Outfit _outfit;

    public PersonModel(Outfit outfit)
    {
        _outfit = outfit;
        var (near, distant) = (new MeshBuilder(), new MeshBuilder());
        Body(near);
        // Head works relative to this height: its lowest ring at -0.24 lands at 1.16, inside the
        // torso, which closes at 1.24.
        Head(near.At((0, HeadHeight, 0)));
        Bag(near);
        Silhouette(distant);
        (Mesh, DistantMesh) = (near.Build(undersides: false), distant.Build(undersides: false));
    }

    public Mesh Mesh { get; }

    public Mesh DistantMesh { get; }

    /// <summary>
    /// The stride takes the sign of the side, so one leg gets -0.62 and the other 0.62 and they
    /// swing in opposition. The shift sideways lets callers place shapes around the leg's own
    /// centre line.
    /// </summary>
    private static MeshBuilder Leg(MeshBuilder m, int side) =>
        m.Hinged(new Joint(HipHeight, Stride: 0.62f * side, Sitting: 1.3f)).At((0.115f * side, 0, 0));

    /// <summary>
    /// Unlike Leg, this adds no shift, so callers still measure from the person's origin. A free
    /// arm has the opposite sign to the leg on its side, which makes arms and legs counter-swing.
    /// </summary>
    private MeshBuilder Arm(MeshBuilder m, int side)
    {
        // The pattern reads as a negative side together with either Briefcase or Trolley. The
        // other arm swings freely, and a backpack leaves both arms free.
        var carries = side < 0 && _outfit.Luggage is Luggage.Briefcase or Luggage.Trolley;
        return m.Hinged(new Joint(ShoulderHeight, Stride: carries ? 0.08f : -0.7f * side, Sitting: carries ? 0 : 0.6f));
    }

    private void Body(MeshBuilder m)
    {
        m.Stretched((1, 1, 0.72f)).Lathe(_outfit.Top, [(0.29f, 0.54f), (0.28f, 1.06f), (0, 1.24f)], sides: 6, smooth: true);
        foreach (var side in (int[])[-1, 1])
        {
            Leg(m, side)
                .Lathe(_outfit.Trousers, [(0.115f, 0.1f), (0.135f, HipHeight)], sides: 4)
                .Taper(Dark, size: (0.19f, 0.11f, 0.3f), top: (0.17f, 0.24f), at: (0, 0, 0.03f));
            // With the origin at the shoulder, the negative heights below hang down from it. The
            // roll changes sign with the side, so both arms lean outwards.
            Arm(m, side).At((0.29f * side, ShoulderHeight, 0), roll: 9 * side)
                .Lathe(_outfit.Top.Darker(0.07f), [(0.095f, -0.36f), (0.11f, -0.02f), (0, 0.05f)], sides: 4)
                .Lathe(_outfit.Skin, [(0.065f, -0.5f), (0.085f, -0.35f)], sides: 4);
        }

        if (_outfit.Skirt is { } skirt)
        {
            // Added to the unhinged builder, so the skirt keeps still while the legs move inside
            // it.
            m.Stretched((1, 1, 0.85f)).Lathe(skirt, [(0.4f, 0.34f), (0.28f, 0.7f)], sides: 6);
        }

        if (_outfit.Apron is { } apron)
        {
            m.Cutout(apron, [(-0.19f, 0.4f), (0.19f, 0.4f), (0.13f, 1.04f), (-0.13f, 1.04f)], at: (0, 0, 0.19f));
        }

        if (_outfit.Tie is { } tie)
        {
            // Lies 0.005 in front of the apron, so the tie stays visible where the two overlap.
            m.Cutout(tie, [(0, 0.72f), (0.06f, 0.8f), (0, 1.1f), (-0.06f, 0.8f)], at: (0, 0, 0.195f));
        }
    }

    private void Head(MeshBuilder m)
    {
        m.Lathe(_outfit.Skin, [(0.13f, -0.24f), (0.26f, -0.1f), (0.24f, 0.14f)], sides: 8, smooth: true);
        m.BothSides(side => side.Panel(Dark, size: (0.05f, 0.085f), at: (0.075f, -0.06f, 0.243f)));
        m.At((0, 0.035f, -0.015f), pitch: -20).Dome(_outfit.Hair, radius: 0.305f, sides: 8);
        // Short has no case because the dome of hair above is the whole haircut.
        switch (_outfit.Haircut)
        {
            case Haircut.Long:
                m.Stretched((1, 1, 0.7f)).Lathe(_outfit.Hair, [(0.35f, -0.33f), (0.29f, 0.1f)], at: (0, 0, -0.15f), sides: 8);
                break;
            case Haircut.Bun:
                m.Sphere(_outfit.Hair, radius: 0.14f, center: (0, 0.3f, -0.2f), sides: 6);
                break;
        }

        Headwear(m.At((0, 0.13f, -0.02f), pitch: -10), _outfit.Accent);
    }

    private void Headwear(MeshBuilder m, Color color)
    {
        // None matches no case and adds nothing, leaving the hair bare.
        switch (_outfit.Hat)
        {
            case Hat.Cap:
                m.Lathe(color, [(0.31f, 0), (0.23f, 0.18f), (0, 0.25f)], sides: 8, smooth: true);
                m.Floor(color.Darker(0.15f), size: (0.32f, 0.24f), at: (0, 0.02f, 0.34f));
                break;
            case Hat.Brimmed:
                m.Disc(color, radius: 0.43f, at: (0, 0.03f, 0), sides: 10);
                m.Lathe(color.Darker(0.12f), [(0.29f, 0.03f), (0.24f, 0.25f), (0, 0.25f)], sides: 8);
                break;
            case Hat.Peaked:
                m.Lathe(color, [(0.29f, 0), (0.35f, 0.22f), (0, 0.22f)], sides: 8);
                m.Floor(Dark, size: (0.32f, 0.18f), at: (0, 0.01f, 0.32f));
                m.Panel(Color.Hex(0xFFC233), size: (0.1f, 0.09f), at: (0, 0.08f, 0.32f));
                break;
            case Hat.Toque:
                m.Lathe(color, [(0.29f, 0), (0.26f, 0.2f), (0.36f, 0.36f), (0, 0.48f)], sides: 8, smooth: true);
                break;
        }
    }

    private void Bag(MeshBuilder m)
    {
        var color = _outfit.Accent;
        switch (_outfit.Luggage)
        {
            case Luggage.Briefcase:
                // Goes through the arm's hinge so that the case moves with the hand. Its top, 0.24
                // + 0.34 = 0.58, meets the hand, which ends about 0.5 below the shoulder at 1.08.
                Arm(m, -1).Box(color, size: (0.14f, 0.34f, 0.48f), at: (-0.38f, 0.24f, 0));
                break;
            case Luggage.Backpack:
                m.Taper(color, size: (0.42f, 0.48f, 0.26f), top: (0.34f, 0.18f), at: (0, 0.62f, -0.28f));
                break;
            case Luggage.Trolley:
                // Stands behind the person, tipped, and is not hinged to the arm. The handle
                // starts at 0.52, the height of the box.
                m.At((-0.44f, 0.06f, -0.32f), pitch: 20)
                    .Box(color, size: (0.36f, 0.52f, 0.24f))
                    .Lathe(Dark, [(0.035f, 0.52f), (0.035f, 0.68f)], at: (0.04f, 0, 0.06f), sides: 3);
                break;
        }
    }

    private void Silhouette(MeshBuilder m)
    {
        // The trousers reach the ground here, which saves the shoes of the detailed mesh.
        Leg(m, -1).Lathe(_outfit.Trousers, [(0.14f, 0), (0.17f, HipHeight)], sides: 3);
        Leg(m, 1).Lathe(_outfit.Trousers, [(0.14f, 0), (0.17f, HipHeight)], sides: 3);
        m.Taper(_outfit.Top, size: (0.7f, 0.62f, 0.38f), top: (0.6f, 0.34f), at: (0, 0.54f, 0));
        m.Lathe(_outfit.Skin, [(0.2f, 1.16f), (0.3f, 1.5f)], sides: 5);
        // One cone stands for either hair or hat, so only its colour tells them apart from afar.
        m.Lathe(_outfit.Hat == Hat.None ? _outfit.Hair : _outfit.Accent, [(0.33f, 1.46f), (0, 1.76f)], (0, 0, -0.03f), sides: 6);
        Bag(m);
    }
}
