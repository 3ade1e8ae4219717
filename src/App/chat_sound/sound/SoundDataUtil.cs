namespace Brindlecut.ChatSound;

/// <summary>The catalogue's authoring tool: writes the held catalogue as the resource text, and reads it back.</summary>
public class SoundDataUtil : SingletonSceneBehaviour<SoundDataUtil>
{
    public const string CATALOGUE_FILE = "Assets/Resources/Audio/SoundData.txt";

    public SoundDataContainer container = new();
    public string? catalogueText;

    public void SaveToJson()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(CATALOGUE_FILE)!);
        File.WriteAllText(CATALOGUE_FILE, SoundCatalogueJson.Write(container));
    }

    public void LoadFromJson()
    {
        if (catalogueText != null && SoundCatalogueJson.Read(catalogueText) is { } read)
            container = read;
    }
}
