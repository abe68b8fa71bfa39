namespace Vesk.Common;

/// <summary>A list as a JSON object with the one member "Values".</summary>
public sealed class ListHolder<T>
{
    public List<T> Values = [];
}
