namespace Vesk.Engine.Navigation;

/// <summary>Bends a shared path into one walker's own, so that a crowd fills a corridor instead of forming a file.</summary>
internal static class Lane
{
    private const float WidestTurn = 1.1f;
    private const float WidestDrift = 1.3f;

    /// <summary>The distance over which a walker drifts into its lane and out of it again.</summary>
    private const float Merge = 2.5f;

    /// <param name="habit">From -1 to 1: how far to the right or left this walker likes to keep.</param>
    public static void Bend(NavMesh mesh, Vector2 start, List<Vector3> corners, float habit, List<Vector2> route)
    {
        var from = start;
        for (var i = 1; i < corners.Count; i++)
        {
            var to = corners[i].Ground();
            if (i + 1 < corners.Count)
            {
                to = WidenTurn(mesh, from, to, corners[i + 1].Ground(), habit);
            }

            AddDrift(mesh, from, to, habit, route);
            route.Add(to);
            from = to;
        }
    }

    private static Vector2 WidenTurn(NavMesh mesh, Vector2 from, Vector2 turn, Vector2 next, float habit)
    {
        var outwards = ((turn - from).UnitOrZero() + (turn - next).UnitOrZero()).UnitOrZero();
        var towardsOutside = Flat.Side(from, turn, next) > 0 ? -habit : habit;
        for (var width = WidestTurn * (1 + towardsOutside) / 2; width > 0.1f; width /= 2)
        {
            var wider = turn + (outwards * width);
            if (mesh.IsClear(from, wider) && mesh.IsClear(wider, next))
            {
                return wider;
            }
        }

        return turn;
    }

    private static void AddDrift(NavMesh mesh, Vector2 from, Vector2 to, float habit, List<Vector2> route)
    {
        var length = Vector2.Distance(from, to);
        if (length < 2.4f * Merge)
        {
            return;
        }

        var along = (to - from) / length;
        for (var drift = habit * Math.Min(WidestDrift, length / 12); Math.Abs(drift) > 0.15f; drift /= 2)
        {
            var aside = along.Left() * drift;
            var (enter, leave) = (from + (along * Merge) + aside, to - (along * Merge) + aside);
            if (mesh.IsClear(from, enter) && mesh.IsClear(enter, leave) && mesh.IsClear(leave, to))
            {
                route.Add(enter);
                route.Add(leave);
                return;
            }
        }
    }
}
