using Vesk.Engine;

namespace Vesk.Localization;

/// <summary>
/// Names the keys that code gives its object's text only in play, such as one for each value of a kind, so that the
/// start can check them against English like the keys given at building.
/// </summary>
public sealed class PlayTextKeys(IEnumerable<string> keys) : Component, ITextKeys
{
    public IEnumerable<string> TextKeys { get; } = [.. keys];
}
