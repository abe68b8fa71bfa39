using Game.Content.Models;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station;

/// <summary>Names the light that is switched on while the pointer is over this object's collider.</summary>
internal sealed class LotGlow(SceneObject light) : Component
{
    public const float Rim = 1.3f;

    private static readonly Color Band = Palette.Blue.Lighter(0.25f);

    public SceneObject Light => light;

    /// <summary>A pale veil over <paramref name="lot"/>, and a band astride its edge that shows beside any wall.</summary>
    public static SceneObject AddLight(SceneObject parent, Box2 lot)
    {
        var size = lot.Size;
        var frame = Mesh.Build(m => m.At((lot.Center.X, Floors.Rug + 0.04f, lot.Center.Y))
            .Floor(Color.White.WithAlpha(0.25f), (size.X - Rim, size.Y - Rim))
            .Around(2, half => half
                .Floor(Band, (size.X + Rim, Rim), (0, 0, size.Y / 2))
                .Floor(Band, (Rim, size.Y - Rim), (size.X / 2, 0, 0))));
        return parent.AddChild("Glow", new MeshRenderer(frame) { Shadow = MoverShadow.None }).Inactive();
    }
}
