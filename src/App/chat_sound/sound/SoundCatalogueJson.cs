using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.ChatSound;

/// <summary>
/// The catalogue's JSON: "$type" names the class and the module, enumerations are written by
/// name (and read by name or number), the text is indented. Only the catalogue's three classes
/// may be named; any other name fails the read, so the text cannot build anything else.
/// </summary>
public static class SoundCatalogueJson
{
    private sealed class Binder : ISerializationBinder
    {
        private static readonly Dictionary<string, Type> s_types = new(StringComparer.Ordinal)
        {
            [nameof(SoundDataContainer)] = typeof(SoundDataContainer),
            [nameof(SoundData)] = typeof(SoundData),
            [nameof(PitchSoundData)] = typeof(PitchSoundData),
        };

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = StateTypeBinder.MODULE_NAME;
            typeName = serializedType.Name;
        }

        public Type BindToType(string? assemblyName, string typeName) =>
            assemblyName == StateTypeBinder.MODULE_NAME && s_types.TryGetValue(typeName, out var type)
                ? type
                : throw new JsonSerializationException("'" + typeName + ", " + assemblyName + "' is not a sound catalogue class.");
    }

    public static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.Objects,
        SerializationBinder = new Binder(),
        Formatting = Formatting.Indented,
        Converters = { AppJson.EnumsByName() },
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
    };

    // a member read as null keeps its class's value, as in the other catalogues; the writer still writes what it holds
    private static readonly JsonSerializerSettings s_readSettings = new()
    {
        TypeNameHandling = TypeNameHandling.Objects,
        SerializationBinder = Settings.SerializationBinder,
        Converters = { AppJson.EnumsByName() },
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        NullValueHandling = NullValueHandling.Ignore,
        MaxDepth = 16,
    };

    public static string Write(SoundDataContainer zContainer) => AppJson.Serialise(zContainer, null, Settings);

    /// <summary>The catalogue without its null entries, or none with the reason logged when the text is not one.</summary>
    public static SoundDataContainer? Read(string zText)
    {
        var read = CatalogueJson.Read(zText, SoundCatalogueReader.TryRead, s_readSettings, "sound catalogue");
        if (read == null)
            return null;
        read.sounds ??= new();
        read.pitchSounds ??= new();
        read.sounds.RemoveAll(s => s == null);
        read.pitchSounds.RemoveAll(s => s == null);
        return read;
    }
}
