namespace Vesk.Engine.Navigation;

/// <summary>A walk over the navigation mesh, from corner to corner. Any number of agents may share one.</summary>
public sealed class NavPath
{
    public PathStatus Status { get; internal set; }

    /// <summary>The start, the turns and the end.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    /// <summary>Where the walk was meant to go, whether or not it gets there.</summary>
    public Vector3 Destination { get; internal set; }

    public float Length => Points.Zip(Points.Skip(1), Vector3.Distance).Sum();

    internal List<Vector3> Points { get; } = [];
}

/// <summary>How far a path gets.</summary>
public enum PathStatus
{
    /// <summary>There is no path, or one of its ends is far from any floor.</summary>
    Invalid,

    /// <summary>It ends as near to the destination as one can walk.</summary>
    Partial,
    Complete,
}
