using Vesk.Common;
using Vesk.Engine;
using Vesk.Initialization;
using Vesk.Time;

namespace Vesk.Localization;

/// <summary>
/// Stops the start when a text that the scenes were built to show has no English text. It runs last of the set-up, when
/// every list has made its items, and reads the keys given at building and those that a component names as the ones it
/// may set in play; a value set in play is never read.
/// </summary>
public sealed class TextKeyCheck : IThreadInitiation
{
    public const string EnglishTable = "Localization/English";

    /// <summary>The keys that have a text in <paramref name="table"/>, as they are looked up.</summary>
    public static HashSet<string> KeysOf(Assets assets, string table) =>
    [
        .. assets.Load<ListHolder<NodeLocalization>>(table).Values
            .Where(node => !string.IsNullOrWhiteSpace(node.Value))
            .Select(node => node.Key.ToLowerInvariant()),
    ];

    /// <exception cref="AssetException">A key has no English text.</exception>
    public void Init()
    {
        var app = Application.Current;
        var english = KeysOf(app.Assets, EnglishTable);
        var used = app.Scenes.FindAll<ITextKeys>(includeInactive: true).SelectMany(holder => holder.TextKeys);
        foreach (var key in used.Concat(TimeConvertor.TextKeys).Where(key => key.Length > 0))
        {
            if (!english.Contains(key))
            {
                throw new AssetException(EnglishTable + ".json", key, "there is no text for this key, which the game shows");
            }
        }
    }
}
