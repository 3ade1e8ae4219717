using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Debug;

/// <summary>The setup screen's file in the persistent data folder.</summary>
public static class DebugServerSetupJsonSaveAndLoad
{
    public const string SETUP_FILE_NAME = "debugServerSetup.json";
    public const string LOAD_FAILURE_PREFIX = "The simulated console's setup file could not be read: ";

    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private static readonly JsonSerializerSettings s_settings = new()
    {
        TypeNameHandling = TypeNameHandling.Objects,
        SerializationBinder = new SetupTypeBinder(),
        Formatting = Formatting.Indented,
        MaxDepth = 16,
    };

    public static string StorageFolderPath => GameEngine.PersistentDataPath + "/DebugServerSetup";

    public static string SetupFilePath => StorageFolderPath + "/" + SETUP_FILE_NAME;

    public static void EnsureDirectoryExists() => Directory.CreateDirectory(StorageFolderPath);

    public static string Serialise(DebugServerSetupJsonConfig zConfig) => JsonConvert.SerializeObject(zConfig, s_settings);

    public static void SaveSetup(DebugConsoleConnectivitySetupViewConfig zViewConfig)
    {
        EnsureDirectoryExists();
        var text = Serialise(new DebugServerSetupJsonConfig(GameEngine.Time.Clock.LocalNow, zViewConfig));
        DebugAppStateSerialisationHelper.WriteState(text, SetupFilePath);
    }

    /// <summary>The model in the setup file; none when there is no file, or it cannot be read (logged).</summary>
    public static DebugConsoleConnectivitySetupViewConfig? LoadSetup()
    {
        if (!File.Exists(SetupFilePath))
            return null;
        string text;
        try
        {
            text = StoredFile.ReadText(SetupFilePath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            GameEngine.Log.LogError(LOAD_FAILURE_PREFIX + ex.Message);
            return null;
        }
        return LoadSetupFile(text);
    }

    /// <summary>The model in a setup text; none for an empty object or text that is not a setup file (logged).</summary>
    public static DebugConsoleConnectivitySetupViewConfig? LoadSetupFile(string? zFile)
    {
        if (string.IsNullOrWhiteSpace(zFile))
            return null;
        try
        {
            return JsonConvert.DeserializeObject<DebugServerSetupJsonConfig>(zFile, s_settings)?.viewConfig;
        }
        catch (Exception ex) when (ex is JsonException or InvalidCastException or ArgumentException or FormatException or OverflowException)
        {
            GameEngine.Log.LogError(LOAD_FAILURE_PREFIX + ex.Message);
            return null;
        }
    }

    // The file names its own types; only the setup's three are ever built from it.
    private sealed class SetupTypeBinder : ISerializationBinder
    {
        private static readonly Dictionary<string, Type> s_allowed = new[]
        {
            typeof(DebugServerSetupJsonConfig), typeof(DebugConsoleConnectivitySetupViewConfig), typeof(DebugConsoleConnectivityQuestionSetupViewConfig),
        }.ToDictionary(t => t.FullName!, StringComparer.Ordinal);

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = StateTypeBinder.MODULE_NAME;
            typeName = serializedType.FullName;
        }

        public Type BindToType(string? assemblyName, string typeName) =>
            assemblyName == StateTypeBinder.MODULE_NAME && s_allowed.TryGetValue(typeName, out var type)
                ? type
                : throw new JsonSerializationException($"Type '{typeName}, {assemblyName}' is not part of a setup file.");
    }
}
