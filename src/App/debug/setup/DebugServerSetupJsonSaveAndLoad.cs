using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Debug;

/// <summary>The setup screen's file in the persistent data folder.</summary>
public static class DebugServerSetupJsonSaveAndLoad
{
    public const string SETUP_FILE_NAME = "debugServerSetup.json";
    public const string LOAD_FAILURE_PREFIX = "The simulated console's setup file could not be read: ";

    /// <summary>Far more rounds than a game plays; each row is a row of buttons on the setup screen and a round of the game.</summary>
    public const int MAX_QUESTIONS = 100;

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

    public static string Serialise(DebugServerSetupJsonConfig zConfig) => AppJson.Serialise(zConfig, null, s_settings);

    public static void SaveSetup(DebugConsoleConnectivitySetupViewConfig zViewConfig)
    {
        EnsureDirectoryExists();
        var text = Serialise(new DebugServerSetupJsonConfig(GameEngine.Time.Clock.LocalNow, zViewConfig));
        DebugAppStateSerialisationHelper.WriteState(text, SetupFilePath);
    }

    /// <summary>
    /// The model in the setup file; none when there is no file, or it cannot be read (logged, and the
    /// file renamed aside so that the next save cannot destroy it).
    /// </summary>
    public static DebugConsoleConnectivitySetupViewConfig? LoadSetup()
    {
        if (!File.Exists(SetupFilePath))
            return null;
        string text;
        try
        {
            text = StoredFile.ReadText(SetupFilePath);
        }
        catch (Exception ex)
        {
            GameEngine.Log.LogError(LOAD_FAILURE_PREFIX + ex.Message);
            UnreadableFile.SetAside(SetupFilePath, "unreadable setup file");
            return null;
        }
        var model = Read(text, out bool failed);
        if (failed)
            UnreadableFile.SetAside(SetupFilePath, "unreadable setup file");
        return model;
    }

    /// <summary>
    /// The model in a setup text; none for an empty object or text that is not a setup file, or a
    /// setup the simulated console cannot play (logged).
    /// </summary>
    public static DebugConsoleConnectivitySetupViewConfig? LoadSetupFile(string? zFile) => Read(zFile, out _);

    private static DebugConsoleConnectivitySetupViewConfig? Read(string? zFile, out bool zFailed)
    {
        zFailed = false;
        if (string.IsNullOrWhiteSpace(zFile))
            return null;
        DebugConsoleConnectivitySetupViewConfig? model;
        try
        {
            model = AppJson.Deserialise<DebugServerSetupJsonConfig>(zFile, s_settings)?.viewConfig;
            if (model != null && Problem(model) is { } problem)
                throw new InvalidDataException(problem);
        }
        catch (InvalidDataException ex)
        {
            GameEngine.Log.LogError(LOAD_FAILURE_PREFIX + ex.Message);
            zFailed = true;
            return null;
        }
        catch (Exception ex)
        {
            // the boundary of a file load: whatever the text makes the reader or the checks throw is a failed load
            GameEngine.Log.LogError(LOAD_FAILURE_PREFIX + ex.GetType().Name + ": " + ex.Message);
            zFailed = true;
            return null;
        }
        return model;
    }

    // what the setup screen could never have saved
    private static string? Problem(DebugConsoleConnectivitySetupViewConfig zModel)
    {
        if (zModel.NumPlayers is < 0 or > DebugServerSetupScene.MAX_PLAYERS)
            return "NumPlayers " + zModel.NumPlayers + " is not 0 to " + DebugServerSetupScene.MAX_PLAYERS;
        if (!Enum.IsDefined(zModel.UgcEnabledState))
            return "UgcEnabledState " + (int)zModel.UgcEnabledState + " is no content state";
        if (zModel.Questions.Count > MAX_QUESTIONS)
            return zModel.Questions.Count + " questions, more than the " + MAX_QUESTIONS + " a setup holds";
        foreach (var question in zModel.Questions)
        {
            if (question == null)
                return "a question is null";
            if (!Enum.IsDefined(question.RoundType) || question.RoundType == RoundTypeEnumUtil.eRoundType.INVALID)
                return "question " + question.QuestionId + " has no round type " + (int)question.RoundType;
            if (!Enum.IsDefined(question.Scenario))
                return "question " + question.QuestionId + " has no scenario " + (int)question.Scenario;
        }
        return null;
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
