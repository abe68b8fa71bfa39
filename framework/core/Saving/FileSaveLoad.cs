using System.Text;
using Vesk.Engine;

namespace Vesk.Saving;

/// <summary>Reads and writes whole texts in the player's data folder. Errors of the file system reach the caller.</summary>
public sealed class FileSaveLoad
{
    private readonly string _pathApplication = Application.Current.Host.DataFolder;

    public string GetPath(string fileName) => $"{_pathApplication}/{fileName}";

    /// <summary>The file's text, or nothing when there is no such file.</summary>
    public string? Load(string fileName)
    {
        try
        {
            return File.ReadAllText(GetPath(fileName));
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public Task<string?> LoadAsync(string fileName) => Application.Current.MainThread.InBackground(() => Load(fileName));

    /// <summary>Replaces the file in one step, so that a crash leaves either the old text or the new one.</summary>
    public void Save(string data, string fileName)
    {
        var path = GetPath(fileName);
        var temporaryPath = path + ".tmp";
        using (var file = File.Create(temporaryPath))
        {
            file.Write(Encoding.UTF8.GetBytes(data));
            file.Flush(flushToDisk: true);
        }

        File.Move(temporaryPath, path, overwrite: true);
    }

    public Task SaveAsync(string data, string fileName) =>
        Application.Current.MainThread.InBackground(() => Save(data, fileName));
}
