namespace Playtest.Survival;

/// <summary>Things to do, each as likely as its weight.</summary>
internal sealed class Moves(Random random) : List<Action>
{
    public void Add(int weight, Action move) => AddRange(Enumerable.Repeat(move, weight));

    public void MakeOne() => this[random.Next(Count)]();
}
