using Vesk.Engine;

namespace Vesk;

/// <summary>The run's id counter. Constructing one restores it from its saved value.</summary>
public sealed class UniqueIdGenerator
{
    public UniqueIdGenerator(int lastUniqueId) => LastUniqueId = lastUniqueId == 0 ? 1 : lastUniqueId;

    /// <summary>The next id to hand out.</summary>
    public static int LastUniqueId
    {
        get => Application.Current.Shared<Counter>().Next;
        private set => Application.Current.Shared<Counter>().Next = value;
    }

    public static int GenerateUniqueId() => LastUniqueId++;

    private sealed class Counter
    {
        public int Next { get; set; }
    }
}
