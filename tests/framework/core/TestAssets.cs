/*
 * Creates a uniquely named folder per instance, adds ".json" and missing parent folders to what is
 * written, and deletes the folder with its content on Dispose.
 */
namespace Tests.Core;

/// <summary>A temporary asset folder that a test fills itself.</summary>
internal sealed class TestAssets : IDisposable
{
    public string Folder { get; } = Directory.CreateTempSubdirectory("vesk-assets-").FullName;

    public void Write(string path, string json)
    {
        var file = new FileInfo(Path.Combine(Folder, path + ".json"));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, json);
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
