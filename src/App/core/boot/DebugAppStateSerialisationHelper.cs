using System.Text;
using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>Reads and writes one state object as an indented JSON file with type names.</summary>
public static class DebugAppStateSerialisationHelper
{
    public const string LOAD_FAILURE_PREFIX = "Exception loading state: ";

    private static readonly UTF8Encoding s_utf8 = new(encoderShouldEmitUTF8Identifier: false);

    public static readonly JsonSerializerSettings Settings = new()
    {
        TypeNameHandling = TypeNameHandling.All,
        SerializationBinder = StateTypeBinder.Instance,
        ContractResolver = StateContractResolver.Instance,
        Formatting = Formatting.Indented,
        ConstructorHandling = ConstructorHandling.AllowNonPublicDefaultConstructor,
        // a loaded list replaces the one a constructor made instead of being appended to it
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        DateParseHandling = DateParseHandling.DateTimeOffset,
        MaxDepth = 64,
    };

    public static string? LoadStateDumpAsString(string zPath) => File.Exists(zPath) ? File.ReadAllText(zPath, s_utf8) : null;

    /// <summary>The state in the file; none when there is no file, it is empty, or it cannot be read (which is logged).</summary>
    public static T? LoadState<T>(string zPath) where T : class
    {
        string? text;
        try
        {
            text = LoadStateDumpAsString(zPath);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            GameEngine.Log.Log(LOAD_FAILURE_PREFIX + ex.Message);
            return null;
        }
        if (string.IsNullOrWhiteSpace(text))
            return null;
        try
        {
            var state = JsonConvert.DeserializeObject<T>(text, Settings);
            if (state == null)
                GameEngine.Log.Log(LOAD_FAILURE_PREFIX + "the file holds no " + typeof(T).Name);
            return state;
        }
        catch (Exception ex) when (ex is JsonException or InvalidCastException or ArgumentException or FormatException or OverflowException)
        {
            GameEngine.Log.Log(LOAD_FAILURE_PREFIX + ex.Message);
            return null;
        }
    }

    public static string Serialise(SaveableState zState) => JsonConvert.SerializeObject(zState, typeof(SaveableState), Settings);

    public static void SaveState(SaveableState zState, string zPath) => WriteState(Serialise(zState), zPath);

    /// <summary>Replaces the file with the text; written beside it first, so a failed write never leaves half a file.</summary>
    public static void WriteState(string zText, string zPath)
    {
        var temp = zPath + ".tmp";
        File.WriteAllText(temp, zText, s_utf8);
        File.Move(temp, zPath, overwrite: true);
    }
}
