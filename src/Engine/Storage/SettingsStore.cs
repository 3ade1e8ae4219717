using System.Globalization;
using System.Text.Json;

namespace Brindlecut.Engine.Storage;

/// <summary>
/// Small persistent values by key: integers, floats and texts. Changes stay in memory until
/// <see cref="Save"/> writes the whole store to its one file.
/// </summary>
public sealed class SettingsStore
{
    private readonly Dictionary<string, object> m_values = new(StringComparer.Ordinal);
    private readonly string? m_path;

    /// <summary>Opens the store kept in <paramref name="path"/> (none: memory only).</summary>
    public SettingsStore(string? path)
    {
        m_path = path;
        if (path != null && File.Exists(path))
            Load(path);
    }

    public int SaveCount { get; private set; }

    public bool HasKey(string key) => m_values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        m_values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) =>
        m_values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        m_values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => m_values[key] = value;

    public void SetFloat(string key, float value) => m_values[key] = value;

    public void SetString(string key, string value) => m_values[key] = value;

    public void DeleteKey(string key) => m_values.Remove(key);

    public void DeleteAll() => m_values.Clear();

    public IReadOnlyCollection<string> Keys => m_values.Keys;

    public void Save()
    {
        SaveCount++;
        if (m_path == null)
            return;
        var entries = new Dictionary<string, string[]>(StringComparer.Ordinal);
        foreach (var (key, value) in m_values)
        {
            entries[key] = value switch
            {
                int i => ["int", i.ToString(CultureInfo.InvariantCulture)],
                float f => ["float", f.ToString("R", CultureInfo.InvariantCulture)],
                _ => ["string", (string)value],
            };
        }
        var dir = Path.GetDirectoryName(m_path);
        if (!string.IsNullOrEmpty(dir))
            Directory.CreateDirectory(dir);
        var temp = m_path + ".tmp";
        File.WriteAllText(temp, JsonSerializer.Serialize(entries));
        File.Move(temp, m_path, overwrite: true);
    }

    private void Load(string path)
    {
        Dictionary<string, string[]>? entries;
        try
        {
            entries = JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(path));
        }
        catch (JsonException)
        {
            return; // an unreadable store starts empty, as a fresh install would
        }
        if (entries == null)
            return;
        foreach (var (key, entry) in entries)
        {
            if (entry is not { Length: 2 })
                continue;
            switch (entry[0])
            {
                case "int" when int.TryParse(entry[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out var i):
                    m_values[key] = i;
                    break;
                case "float" when float.TryParse(entry[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var f):
                    m_values[key] = f;
                    break;
                case "string":
                    m_values[key] = entry[1];
                    break;
            }
        }
    }
}
