namespace Brindlecut.Tests.Support;

/// <summary>A temporary data folder with its settings file, kept across boots and removed at the end.</summary>
public sealed class DataFolder : IDisposable
{
    public DataFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "brindlecut-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string SettingsPath => Path + ".settings.json";

    public string File(string zStateFile) => Path + zStateFile;

    public void Dispose()
    {
        try
        {
            Directory.Delete(Path, recursive: true);
            System.IO.File.Delete(SettingsPath);
        }
        catch (IOException)
        {
            // a file still held open stays in the temp folder; nothing depends on it
        }
    }
}
