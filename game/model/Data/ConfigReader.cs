using Vesk.Common;
using Vesk.Engine;
using Vesk.Localization;

namespace Game.Data;

/// <summary>Loads files of designer data and checks each as it comes in.</summary>
internal sealed class ConfigReader(Assets assets)
{
    private const string Languages = "Localization/";

    private readonly HashSet<string> _textKeys = TextKeyCheck.KeysOf(assets, TextKeyCheck.EnglishTable);

    public bool HasText(string key) => _textKeys.Contains(key);

    /// <summary>
    /// Every other language has a text wherever English has one, as a gap would show the bare key; and every text of
    /// every language, English too, uses only placeholders that the game fills in, as another would fail to show.
    /// </summary>
    /// <param name="filled">How many values the code fills into each text that it formats; any other, none.</param>
    public void CheckLanguages(IReadOnlyDictionary<string, int> filled)
    {
        foreach (var table in assets.List(Languages))
        {
            var check = CheckOf(table);
            var texts = Placeholders(table);
            foreach (var key in _textKeys.Order(StringComparer.Ordinal))
            {
                check.That(texts.ContainsKey(key), key, "there is no text for this key, which English has");
            }

            foreach (var (key, (used, problem)) in texts.OrderBy(text => text.Key, StringComparer.Ordinal))
            {
                check.That(problem is null, key, problem ?? "");
                var given = Enumerable.Range(0, filled.GetValueOrDefault(key)).ToList();
                check.That(
                    used.All(index => index < given.Count),
                    key,
                    $"uses {TextFormat.Named(used.Except(given))}, which the game does not fill in here; "
                        + $"the placeholders this text may use are {TextFormat.Named(given)}");
            }
        }
    }

    /// <summary>The placeholders of each text of a table that has words, by the key as it is looked up.</summary>
    private Dictionary<string, (SortedSet<int> Used, string? Problem)> Placeholders(string table)
    {
        var texts = new Dictionary<string, (SortedSet<int>, string?)>();
        foreach (var node in assets.Load<ListHolder<NodeLocalization>>(table).Values)
        {
            if (!string.IsNullOrWhiteSpace(node.Value))
            {
                texts[node.Key.ToLowerInvariant()] = TextFormat.Placeholders(node.Value);
            }
        }

        return texts;
    }

    public bool HasIcon(string name) => assets.Exists($"Icons/{name}.svg");

    public T One<T>(string path, Action<T, ConfigCheck> check)
    {
        var config = assets.Load<T>(path);
        check(config, CheckOf(path));
        return config;
    }

    /// <summary>The files of a folder by id. They are checked once all are read, as they may refer to each other.</summary>
    public List<T> All<T>(string folder, Action<T, ConfigCheck, IReadOnlyList<T>> check, params int[] requiredIds)
        where T : IIdentifiable
    {
        var paths = assets.List(folder).ToList();
        CheckOfFolder(folder).That(
            paths.Count <= Most.Entries, "", $"holds {paths.Count} files, more than the {Most.Entries} it may hold");
        var files = paths.Select(path => (Path: path, Config: assets.Load<T>(path))).ToList();
        var configs = files.Select(file => file.Config).OrderBy(config => config.Id).ToList();
        var ids = new HashSet<int>();
        foreach (var (path, config) in files)
        {
            CheckOf(path).AtLeast(config.Id, 1, int.MaxValue, nameof(config.Id));
            CheckOf(path).That(ids.Add(config.Id), nameof(config.Id), $"{config.Id} is used twice");
        }

        foreach (var id in requiredIds)
        {
            CheckOfFolder(folder).That(ids.Contains(id), nameof(IIdentifiable.Id), $"one file must have the id {id}");
        }

        files.ForEach(file => check(file.Config, CheckOf(file.Path), configs));
        return configs;
    }

    public ConfigCheck CheckOfFolder(string folder) => new(this, folder);

    private ConfigCheck CheckOf(string path) => new(this, path + ".json");
}
