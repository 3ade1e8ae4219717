using System.Buffers;
using System.Globalization;
using System.Text.Json;
using Brindlecut.Engine.Diagnostics;

namespace Brindlecut.Engine.Storage;

/// <summary>
/// Small persistent values by key: integers, floats and texts. Changes stay in memory until
/// <see cref="Save"/> writes the whole store to its one file. Every entry of the file that can be
/// read is kept; a file with entries that cannot be read is set aside before the first save.
/// </summary>
public sealed class SettingsStore
{
    // A damaged file may hold thousands of bad entries: name a few, count the rest.
    private const int s_maxSkippedNamed = 5;
    private const int s_maxLoggedKeyLength = 64;

    private readonly Dictionary<string, object> m_values = new(StringComparer.Ordinal);
    private readonly string? m_path;
    private readonly EngineLogger? m_log;
    private bool m_keepFileAside;

    /// <summary>Opens the store kept in <paramref name="path"/> (none: memory only); problems with the file go to <paramref name="log"/>.</summary>
    public SettingsStore(string? path, EngineLogger? log = null)
    {
        m_path = path;
        m_log = log;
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
        var text = Serialise(m_values);
        if (m_keepFileAside && !KeepFileAside(m_path))
            return;
        var dir = Path.GetDirectoryName(m_path);
        if (!string.IsNullOrEmpty(dir))
            Directory.CreateDirectory(dir);
        var temp = m_path + ".tmp";
        File.WriteAllBytes(temp, text);
        File.Move(temp, m_path, overwrite: true);
    }

    // Each entry as ["int"|"float"|"string", text]: the bytes a serialiser would give for the same
    // dictionary, without setting one up at every start. Texts of printable ASCII that its default
    // encoder leaves alone, as a booted app's are, are copied as they stand; setting up that encoder
    // alone was a good part of the save.
    private static byte[] Serialise(Dictionary<string, object> zValues)
    {
        var entries = new List<(string Key, string Kind, string Text)>(zValues.Count);
        bool plain = true;
        foreach (var (key, value) in zValues)
        {
            var (kind, text) = value switch
            {
                int i => ("int", i.ToString(CultureInfo.InvariantCulture)),
                float f => ("float", f.ToString("R", CultureInfo.InvariantCulture)),
                _ => ("string", (string)value),
            };
            entries.Add((key, kind, text));
            plain = plain && IsPlain(key) && IsPlain(text);
        }
        return plain ? WritePlain(entries) : WriteEncoded(entries);
    }

    private static bool IsPlain(string zText)
    {
        foreach (char c in zText)
        {
            if (c < ' ' || c > '~' || c is '"' or '\\' or '&' or '\'' or '<' or '>' or '+' or '`')
                return false;
        }
        return true;
    }

    private static byte[] WritePlain(List<(string Key, string Kind, string Text)> zEntries)
    {
        var text = new System.Text.StringBuilder(256);
        text.Append('{');
        foreach (var (key, kind, value) in zEntries)
        {
            if (text.Length > 1)
                text.Append(',');
            text.Append('"').Append(key).Append("\":[\"").Append(kind).Append("\",\"").Append(value).Append("\"]");
        }
        text.Append('}');
        return System.Text.Encoding.ASCII.GetBytes(text.ToString());
    }

    private static byte[] WriteEncoded(List<(string Key, string Kind, string Text)> zEntries)
    {
        var text = new ArrayBufferWriter<byte>(256);
        using (var writer = new Utf8JsonWriter(text))
        {
            writer.WriteStartObject();
            foreach (var (key, kind, value) in zEntries)
            {
                writer.WritePropertyName(key);
                writer.WriteStartArray();
                writer.WriteStringValue(kind);
                writer.WriteStringValue(value);
                writer.WriteEndArray();
            }
            writer.WriteEndObject();
        }
        return text.WrittenSpan.ToArray();
    }

    private void Load(string path)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(StoredFile.ReadText(path), new JsonDocumentOptions { MaxDepth = 8 });
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or IOException or UnauthorizedAccessException)
        {
            Unreadable(path, ex.Message);
            return;
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Unreadable(path, "it holds " + document.RootElement.ValueKind + ", not a table of settings");
                return;
            }
            var skipped = new List<string>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (TryRead(entry.Value, out var value))
                    m_values[entry.Name] = value;
                else
                    skipped.Add(entry.Name);
            }
            if (skipped.Count > 0)
                Skipped(path, skipped);
        }
    }

    // An entry is ["int"|"float"|"string", text]; anything else is skipped, not guessed at.
    private static bool TryRead(JsonElement entry, out object value)
    {
        value = "";
        if (entry.ValueKind != JsonValueKind.Array || entry.GetArrayLength() != 2
            || entry[0].ValueKind != JsonValueKind.String || entry[1].ValueKind != JsonValueKind.String)
            return false;
        var text = entry[1].GetString()!;
        switch (entry[0].GetString())
        {
            case "int" when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var i):
                value = i;
                return true;
            case "float" when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var f):
                value = f;
                return true;
            case "string":
                value = text;
                return true;
            default:
                return false;
        }
    }

    private void Unreadable(string path, string reason)
    {
        m_log?.LogError("The settings file " + path + " cannot be read (" + reason + "); the settings start empty and the file is kept aside");
        m_keepFileAside = true;
    }

    private void Skipped(string path, List<string> keys)
    {
        var named = keys.Take(s_maxSkippedNamed).Select(k => "\"" + (k.Length > s_maxLoggedKeyLength ? k[..s_maxLoggedKeyLength] + "..." : k) + "\"");
        var more = keys.Count > s_maxSkippedNamed ? " and " + (keys.Count - s_maxSkippedNamed) + " more" : "";
        m_log?.LogError("The settings file " + path + " has entries that cannot be read, which are skipped: " + string.Join(", ", named) + more
            + "; the file is kept aside");
        m_keepFileAside = true;
    }

    // The damaged file is renamed, never written over; if that fails the store is not saved this time.
    private bool KeepFileAside(string path)
    {
        try
        {
            if (File.Exists(path))
            {
                var aside = StoredFile.KeepAside(path);
                m_log?.Log("The unreadable settings file is kept as " + aside);
            }
            m_keepFileAside = false;
            return true;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            m_log?.LogError("The unreadable settings file " + path + " could not be set aside, so the settings are not saved: " + ex.Message);
            return false;
        }
    }
}
