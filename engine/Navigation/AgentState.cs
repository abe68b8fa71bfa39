namespace Vesk.Engine.Navigation;

/// <summary>
/// What an agent's every frame reads and writes. The crowd keeps those of its agents side by side in one array, so that a
/// frame streams through them instead of visiting objects scattered over the heap; an agent out of the crowd keeps its own.
/// </summary>
internal struct AgentState
{
    private const float TurnRate = 10;
    private const float SidestepRate = 4;

    public AgentState(List<Vector2> route) => Route = route;

    /// <summary>The agent's object, which is put where the agent walks.</summary>
    public Transform? Transform { get; set; }

    /// <summary>The corners still to pass, of which the agent's own object keeps the list.</summary>
    public List<Vector2> Route { get; }

    /// <summary>Where the last sidestep led, and so most likely where the next one will.</summary>
    public NavTriangle? SidestepGround { get; set; }

    /// <summary>The agent's place on its route, before it steps aside for others.</summary>
    public Vector2 Track { get; set; }

    /// <summary>Where the agent is going, which it may not face yet.</summary>
    public Vector2 Course { get; set; }

    public Vector2 Heading { get; set; }

    public Vector2 Sidestep { get; set; }

    public Vector2 WantedSidestep { get; set; }

    /// <summary>Where the route ends, which is where the agent will stand.</summary>
    public Vector2 Goal { get; set; }

    public float ToCorner { get; set; }

    public float RemainingDistance { get; set; } = float.PositiveInfinity;

    public float StoppingDistance { get; set; }

    /// <summary>How long the agent has waited on this walk, near its goal, for someone there before it.</summary>
    public float Held { get; set; }

    public float Speed { get; set; } = 3;

    /// <summary>The height of the floor it walks on.</summary>
    public float Height { get; set; }

    public int NextCorner { get; set; }

    public PathStatus PathStatus { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>The agent's own <see cref="Component.IsRunning"/>, kept here so that the crowd need not ask the agent.</summary>
    public bool IsRunning { get; set; }

    /// <summary>Set by a new path, so that the agent looks around before its first step.</summary>
    public bool HasNewPath { get; set; }

    public readonly bool IsWalking =>
        IsRunning && !IsStopped && PathStatus != PathStatus.Invalid && RemainingDistance > StoppingDistance;

    /// <summary>Whether the agent is far enough from where it stops to be moved aside of its route.</summary>
    public readonly bool CanBeNudged => RemainingDistance - StoppingDistance > 0.2f;

    /// <summary>Takes a step along the route and returns where the agent's body is now.</summary>
    public Vector3 Walk(float seconds)
    {
        var direction = Advance(Math.Min(Speed * seconds, RemainingDistance - StoppingDistance));

        // The sidestep fades on the last metre, so the agent ends exactly where it was sent.
        Sidestep = Vector2.Lerp(Sidestep, WantedSidestep, Math.Min(1, SidestepRate * seconds));
        var transform = Transform!;
        var body = (Track + (Sidestep * Math.Min(1, RemainingDistance - StoppingDistance))).AtHeight(Height);
        transform.Position = body;
        var heading = Heading;
        if (Vector2.Dot(heading, direction) < 0.9999f)
        {
            var angle = MathF.Atan2(Flat.Side(default, heading, direction), Vector2.Dot(heading, direction));
            Heading = heading = Vector2.Normalize(
                Vector2.Transform(heading, Matrix3x2.CreateRotation(angle * Math.Min(1, TurnRate * seconds))));
            transform.Rotation = Transform.Facing(heading.AtHeight(0));
        }

        return body;
    }

    /// <summary>
    /// Moves the agent by <paramref name="push"/> aside of its route where that is ground, and back to within
    /// <paramref name="safe"/> of the route should the route have led its sidestep off the ground since.
    /// </summary>
    /// <returns>Where the agent's body is now, or <paramref name="body"/> if it did not move.</returns>
    public Vector3 Nudge(Vector3 body, Vector2 push, NavMesh mesh, float safe)
    {
        var fade = Math.Min(1, RemainingDistance - StoppingDistance);
        var sidestep = Sidestep + (push / fade);
        var isSafe = sidestep.LengthSquared() <= safe * safe;
        if (push != default && CanBeNudged && (isSafe || IsGround(mesh, Track + sidestep)))
        {
            Sidestep = sidestep;
        }
        else if (Sidestep.LengthSquared() > safe * safe && !IsGround(mesh, Track + Sidestep))
        {
            Sidestep *= safe / Sidestep.Length();
        }
        else
        {
            return body;
        }

        body = (Track + (Sidestep * fade)).AtHeight(Height);
        Transform!.Position = body;
        return body;
    }

    /// <summary>Whether <paramref name="point"/> is on the mesh, asked first of where the last sidestep led.</summary>
    public bool IsGround(NavMesh mesh, Vector2 point) =>
        SidestepGround?.Contains(point) == true || (SidestepGround = mesh.Locate(point)) is not null;

    /// <summary>Moves along the route and returns the direction of travel.</summary>
    private Vector2 Advance(float distance)
    {
        RemainingDistance = distance >= RemainingDistance - StoppingDistance ? StoppingDistance : RemainingDistance - distance;
        if (ToCorner > distance)
        {
            (Track, ToCorner) = (Track + (Course * distance), ToCorner - distance);
            return Course;
        }

        for (; NextCorner < Route.Count; NextCorner++)
        {
            var toCorner = Route[NextCorner] - Track;
            var length = toCorner.Length();
            if (length > distance)
            {
                (Course, ToCorner) = (toCorner / length, length - distance);
                Track += Course * distance;
                return Course;
            }

            (Track, distance) = (Route[NextCorner], distance - length);
        }

        (RemainingDistance, ToCorner) = (StoppingDistance, 0);
        return Heading;
    }
}
