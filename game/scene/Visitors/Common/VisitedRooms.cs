namespace Game.Visitors.Common;

/// <summary>The ids of the hall rooms that a visitor has been to.</summary>
public sealed class VisitedRooms : List<int>
{
    private const int TargetCount = 2;

    public bool IsFull() => Count >= TargetCount;
}
