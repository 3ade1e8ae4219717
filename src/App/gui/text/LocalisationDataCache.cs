namespace Brindlecut.Gui;

/// <summary>One locale's string table: text by exact string id.</summary>
public class LocalisationDataCache
{
    private readonly Dictionary<string, string> cacheDictionary = new(StringComparer.Ordinal);

    public int Count => cacheDictionary.Count;

    /// <summary>Adds an entry; a duplicate id keeps the first text and is reported.</summary>
    public void AddEntry(string zStringId, string zText)
    {
        if (!cacheDictionary.TryAdd(zStringId, zText))
            Dbg.LogWarning("Duplicate found when caching localised text: id=" + zStringId + " text=" + zText);
    }

    public bool Contains(string zStringId) => cacheDictionary.ContainsKey(zStringId);

    public bool TryGetText(string zStringId, out string zText)
    {
        if (cacheDictionary.TryGetValue(zStringId, out var text))
        {
            zText = text;
            return true;
        }
        zText = "";
        return false;
    }

    /// <summary>The stored text, or the not-found marker (with a warning) for an absent id.</summary>
    public string GetLocalisedText(string zStringId)
    {
        if (TryGetText(zStringId, out var text))
            return text;
        Dbg.LogWarning("Localised string not found in cache: id=" + zStringId);
        return LocalisationHelper.PackLocalisationFailMessage(zStringId + "NOT FOUND");
    }

    public IEnumerable<string> StringIds => cacheDictionary.Keys;
}
