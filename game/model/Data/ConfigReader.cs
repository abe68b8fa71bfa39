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

    /// <summary>Every other language has a text wherever English has one: a gap would show the bare key.</summary>
    public void CheckLanguages()
    {
        foreach (var table in assets.List(Languages).Where(table => table != TextKeyCheck.EnglishTable))
        {
            var (keys, check) = (TextKeyCheck.KeysOf(assets, table), CheckOf(table));
            foreach (var key in _textKeys.Order(StringComparer.Ordinal))
            {
                check.That(keys.Contains(key), key, "there is no text for this key, which English has");
            }
        }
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
        var files = assets.List(folder).Select(path => (Path: path, Config: assets.Load<T>(path))).ToList();
        var configs = files.Select(file => file.Config).OrderBy(config => config.Id).ToList();
        var ids = new HashSet<int>();
        foreach (var (path, config) in files)
        {
            CheckOf(path).AtLeast(config.Id, 1, nameof(config.Id));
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
