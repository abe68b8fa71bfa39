using Game.Content.Models;
using Vesk.Engine;
using Vesk.Engine.Graphics;

namespace Game.Content.Station;

/// <summary>Names the light that is switched on while the pointer is over this object's collider.</summary>
internal sealed class LotGlow(SceneObject light) : Component
{
    private const float Rim = 0.3f;

    public SceneObject Light => light;

    /// <summary>A bright frame round <paramref name="lot"/>, high enough to clear its low walls or its fence.</summary>
    public static SceneObject AddLight(SceneObject parent, Box2 lot, float height)
    {
        var size = lot.Size;
        var frame = Mesh.Build(m => m.At((lot.Center.X, 0, lot.Center.Y))
            .Floor(Color.White.WithAlpha(0.28f), (size.X, size.Y), (0, Floors.Rug + 0.02f, 0))
            .Around(2, half => half
                .Box(Palette.Yellow, (size.X + Rim, 0.12f, Rim), (0, height, size.Y / 2))
                .Box(Palette.Yellow, (Rim, 0.12f, size.Y + Rim), (size.X / 2, height, 0))));
        return parent.AddChild("Glow", new MeshRenderer(frame) { Shadow = MoverShadow.None }).Inactive();
    }
}
