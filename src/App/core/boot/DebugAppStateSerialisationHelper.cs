using Newtonsoft.Json;

namespace Brindlecut.Core;

/// <summary>Reads and writes one state object as an indented JSON file with type names.</summary>
public static class DebugAppStateSerialisationHelper
{
    public const string LOAD_FAILURE_PREFIX = "Exception loading state: ";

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

    public static string? LoadStateDumpAsString(string zPath) => File.Exists(zPath) ? StoredFile.ReadText(zPath) : null;

    /// <summary>
    /// The state in the file, put through the check given; none when there is no file or it cannot be read.
    /// A file that is there but gives no state (empty, too large, not UTF-8, not a state of this kind, or
    /// one that the reader or the check fails on in any way) is logged as an error and renamed aside, so
    /// that the fresh state saved later cannot destroy it.
    /// </summary>
    public static T? LoadState<T>(string zPath, Action<T>? zCheck = null) where T : class
    {
        string? text;
        try
        {
            text = LoadStateDumpAsString(zPath);
        }
        catch (Exception ex)
        {
            return Unreadable<T>(zPath, ex.Message);
        }
        if (text == null)
            return null;
        if (string.IsNullOrWhiteSpace(text))
            return Unreadable<T>(zPath, "the file is empty");
        // JSON escapes every control character; a NUL means another encoding (UTF-16 without a
        // byte-order mark), which the JSON reader would take for an early end and read as a blank state
        if (text.Contains('\0'))
            return Unreadable<T>(zPath, "the file is not UTF-8 text");
        try
        {
            // the direct reader gives none for anything it is not sure of, which Newtonsoft then reads and reports
            var state = StateJsonReader.TryRead<T>(text) ?? AppJson.Deserialise<T>(text, Settings);
            if (state == null)
                return Unreadable<T>(zPath, "the file holds no " + typeof(T).Name);
            StateNullEntries.Drop(state);
            zCheck?.Invoke(state);
            return state;
        }
        // Newtonsoft also fails with null references and casts (a "$type" that is not a text, a list where an object stands)
        catch (Exception ex)
        {
            return Unreadable<T>(zPath, ex.Message);
        }
    }

    private static T? Unreadable<T>(string zPath, string zReason) where T : class
    {
        GameEngine.Log.LogError(LOAD_FAILURE_PREFIX + zReason);
        UnreadableFile.SetAside(zPath, "unreadable state file");
        return null;
    }

    /// <summary>The state's text; the plan-based writer gives Newtonsoft's bytes without building its contracts.</summary>
    public static string Serialise(SaveableState zState) =>
        StateJsonWriter.TryWrite(zState) ?? SerialiseWithNewtonsoft(zState);

    internal static string SerialiseWithNewtonsoft(SaveableState zState) => AppJson.Serialise(zState, typeof(SaveableState), Settings);

    public static void SaveState(SaveableState zState, string zPath) => WriteState(Serialise(zState), zPath);

    /// <summary>Replaces the file with the text; written beside it first, so a failed write never leaves half a file.</summary>
    public static void WriteState(string zText, string zPath) => WholeFile.WriteText(zPath, zText);
}
