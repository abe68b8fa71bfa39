/*
 * Sets up a small café in which figures walk about at random. Build places the camera and
 * furniture first, bakes a navigation surface from what is then in the scene, and only afterwards
 * adds the strollers. Each stroller starts at a random point and asks for a new one whenever its
 * agent has stopped. The furniture meshes are static and shared by the pieces that use them.
 */
using Game.Content.Models.People;
using Vesk.Engine;
using Vesk.Engine.Graphics;
using Vesk.Engine.Motion;
using Vesk.Engine.Navigation;

namespace Game.Content.Scenes;

/// <summary>People strolling round a café's furniture: something to look at until the station is built.</summary>
public static class PreviewScene
{
    /// <summary>
    /// Static fields are set in the order they are written, so the colours must stay above the
    /// meshes, which read them while being built.
    /// </summary>
    private static readonly Color Wall = Color.Hex(0xF6EAD7), Brick = Color.Hex(0xC8664B), Trim = Color.Hex(0x2F5D62);
    private static readonly Color Wood = Color.Hex(0xC99562), Glass = Color.Hex(0xA9DDF2).WithAlpha(0.45f);

    /// <summary>
    /// The outer ground lies 0.02 lower than the café floor, so the two do not compete where they
    /// overlap.
    /// </summary>
    private static readonly Mesh Hall = Mesh.Build(m => m
        .Floor(Color.Hex(0xD9D4C7), (30, 24), at: (0, -0.02f, 0))
        .Floor(Color.Hex(0xF1D9B0), (20, 14))
        .Box(Wall, (20.4f, 3, 0.4f), at: (0, 0, -7.2f)).Box(Trim, (20.6f, 0.2f, 0.6f), at: (0, 3, -7.2f))
        .Box(Wall, (0.4f, 3, 14), at: (-10, 0, 0)).Box(Trim, (0.6f, 0.2f, 14), at: (-10, 3, 0.1f))
        .Box(Brick, (0.4f, 0.7f, 14), at: (10, 0, 0)).Box(Glass, (0.08f, 1.2f, 14), at: (10, 0.7f, 0)));

    private static readonly Mesh Table = Mesh.Build(m => m
        .Lathe(Trim, [(0.35f, 0), (0.06f, 0.1f), (0.06f, 0.72f)])
        .Cylinder(Color.White, radius: 0.7f, height: 0.07f, at: (0, 0.72f, 0), sides: 16)
        .Cylinder(Brick, radius: 0.08f, height: 0.14f, at: (0.2f, 0.79f, 0.1f)));

    private static readonly Mesh Bench = Mesh.Build(m => m
        .Box(Wood, (2.4f, 0.1f, 0.6f), at: (0, 0.35f, 0), bevel: 0.04f)
        .Box(Wood, (2.4f, 0.4f, 0.1f), at: (0, 0.55f, -0.32f), bevel: 0.04f)
        .BothSides(side => side.Box(Trim, (0.1f, 0.35f, 0.5f), at: (1, 0, 0)).Box(Trim, (0.1f, 0.9f, 0.08f), (1, 0, -0.4f))));

    /// <summary>
    /// The worktop ends at 0.9 + 0.1 = 1, which is where the machine and the glass dome stand. The
    /// ring's centre is one tube radius higher, at 1.08, so it rests on the surface.
    /// </summary>
    private static readonly Mesh Counter = Mesh.Build(m => m
        .Box(Brick, (4, 0.9f, 0.9f), bevel: 0.08f)
        .Box(Wood, (4.2f, 0.1f, 1.1f), at: (0, 0.9f, 0), bevel: 0.04f)
        .Box(Trim, (0.8f, 0.6f, 0.5f), at: (-1.3f, 1, 0), bevel: 0.1f)
        .Torus(Color.Hex(0xF77FB0), radius: 0.16f, tubeRadius: 0.08f, center: (1.3f, 1.08f, 0))
        .Dome(Glass, radius: 0.4f, at: (1.3f, 1, 0)));

    private static readonly Mesh Tree = Mesh.Build(m => m
        .Cylinder(Wood.Darker(0.25f), radius: 0.22f, height: 1.8f, sides: 6)
        .Sphere(Color.Hex(0x5DB35A), radius: 1.4f, center: (0, 2.8f, 0))
        .Sphere(Color.Hex(0x74C465), radius: 0.9f, center: (0.5f, 3.6f, 0.5f)));

    public static void Build(SceneObject root)
    {
        var camera = new Camera { Size = 11 };
        var control = new PanZoomController(camera) { MinZoom = 4, MaxZoom = 40, Bounds = new Box2(new(-20), new(20)) };
        root.AddChild("Camera", camera, control).Transform.LocalRotation = Camera.Looking(pitch: 42, yaw: 220);
        // The walkable area stops short of the walls at the back and sides, but at Z 11 it runs
        // past the café floor, which ends at 7.
        root.AddScenery(Hall).Add(new NavFloor(new Box2(new(-9.5f, -6.5f), new(9.5f, 11))));
        // The barista is a child of the counter, so the offset of -1 puts the figure behind it, at
        // Z -6.
        Furnish(root, Counter, (-4, 0, -5))
            .AddChild("Barista", new Figure(Looks.Barista)).Transform.LocalPosition = new(0, 0, -1);
        // The machine's top in world terms: X is -4 - 1.3 = -5.3 and the height is 1 + 0.6 = 1.6.
        root.AddChild("Steam", Steam()).Transform.LocalPosition = new Vector3(-5.3f, 1.6f, -5);
        for (var i = 0; i < 4; i++)
        {
            // Tables stand at X -6, -2, 2 and 6, with Z alternating between 0 and 3.
            Furnish(root, Table, (-6 + (4 * i), 0, 3 * (i % 2)));
            // The first two benches go to X 3 and 7 at the back, the last two to -7 and -3 at the
            // front. Guests use visitor looks 0, 2, 4 and 6, so at least seven looks are needed.
            Furnish(root, Bench, (i < 2 ? 3 + (4 * i) : (4 * i) - 15, 0, i < 2 ? -6 : 6))
                .AddChild("Guest", new Figure(Looks.Visitors[i * 2]) { IsSitting = true });
            // Trees stand at X 13, outside the walkable area, and so go in without an obstacle.
            root.AddScenery(Tree, (13, 0, -9 + (6 * i)), yaw: 90 * i);
        }

        // Must come after the floor and furniture, because obstacles added later would be missing
        // from the baked surface.
        root.Add(new NavSurface(NavMeshBaker.Bake(root)));
        foreach (var look in Looks.Visitors.Concat(Looks.Staff))
        {
            var (agent, animator) = (new NavAgent { Speed = 2, StoppingDistance = 0.3f }, new Animator());
            // Figure and stroller get the same animator, so the walking flag set by one reaches
            // the other.
            root.AddChild("Stroller", agent, animator, new Figure(look, animator), new Stroller(agent, animator));
        }
    }

    /// <summary>
    /// Adds a piece together with an obstacle as large as the mesh's bounds in X and Z, so
    /// strollers are routed around it.
    /// </summary>
    private static SceneObject Furnish(SceneObject root, Mesh mesh, Xyz at)
    {
        var piece = root.AddScenery(mesh, at);
        piece.Add(new NavObstacle(Box2.Around(Vector2.Zero, new Vector2(mesh.Bounds.Size.X, mesh.Bounds.Size.Z))));
        return piece;
    }

    private static ParticleSystem Steam() => new(Mesh.Build(m => m.Sphere(Color.White, radius: 0.08f, sides: 6)))
    {
        Loops = true,
        Lifetime = 2,
        Speed = 0.6f,
        Spread = 0.1f,
        Gravity = 0,
        Growth = 2.5f,
    };

    private sealed class Stroller(NavAgent agent, Animator animator) : Component, IEveryFrame
    {
        public void OnFrame()
        {
            if (!agent.IsWalking)
            {
                agent.SetDestination(Anywhere());
            }

            // Read after a destination may have been set, so the animation follows the agent's
            // newest state.
            animator.SetBool(Figure.IsWalk, agent.IsWalking);
        }

        /// <summary>
        /// Scatters the strollers before they walk; otherwise they would set out from the same
        /// spot.
        /// </summary>
        protected override void OnFirstFrame() => agent.Teleport(Anywhere());

        /// <summary>
        /// Stays within the walkable area and ends at Z -3.5, in front of the counter, whose
        /// worktop reaches -4.45.
        /// </summary>
        private static Vector3 Anywhere() => new(App.Random.Range(-9f, 9f), 0, App.Random.Range(-3.5f, 10f));
    }
}
