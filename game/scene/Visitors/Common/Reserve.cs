using Vesk.Engine;

namespace Game.Visitors.Common;

/// <summary>The run's idle records of one kind, so that steady traffic makes no new ones.</summary>
internal static class Reserve<T>
    where T : class, new()
{
    private static Queue<T> Idle => Application.Current.Shared<Queue<T>>();

    public static T Take() => Idle.TryDequeue(out var record) ? record : new T();

    public static void Return(T record) => Idle.Enqueue(record);
}
