using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// How the catalogue resources are read: "$type" names are honoured for the catalogue's own classes only,
/// a member written as null keeps the value its class gives it, and a text that does not read is logged
/// (with the reason, such as a refused class) and gives none. Nothing in a text escapes as an exception.
/// </summary>
public static class CatalogueJson
{
    /// <summary>Largest catalogue text read; the largest shipped one holds some tens of kilobytes.</summary>
    public const int MAX_TEXT_LENGTH = 1024 * 1024;

    public static JsonSerializerSettings Settings(string zWhat, int zMaxDepth, params Type[] zTypes) => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new ClassNameTypeBinder(zWhat, zTypes),
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        NullValueHandling = NullValueHandling.Ignore,
        MaxDepth = zMaxDepth,
    };

    /// <summary>
    /// The resource's text; none when it is absent (logged with what that costs, when given), and none
    /// (logged) when it is too large or cannot be read.
    /// </summary>
    public static string? LoadResource(string zPath, string zWhat, string? zWithoutIt = null)
    {
        try
        {
            var text = GameEngine.Resources.LoadText(zPath, MAX_TEXT_LENGTH);
            if (text == null && zWithoutIt != null)
                Missing(zWhat, zWithoutIt);
            return text;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Fail(zWhat, ex.Message);
            return null;
        }
    }

    /// <summary>
    /// The catalogue in the text: through the direct reader when it takes the text, else through the
    /// serialiser. A text too large, one that holds no catalogue (empty, a bare null) and one that does not
    /// read are logged and give none.
    /// </summary>
    public static T? Read<T>(string zText, Func<string, T?>? zReadDirectly, JsonSerializerSettings zSettings, string zWhat) where T : class
    {
        if (zText.Length > MAX_TEXT_LENGTH)
        {
            Fail(zWhat, "it holds " + zText.Length + " characters, more than the " + MAX_TEXT_LENGTH + " allowed.");
            return null;
        }
        try
        {
            if (zReadDirectly?.Invoke(zText) is { } direct)
                return direct;
            var read = AppJson.Deserialise<T>(zText, zSettings);
            if (read == null)
                Fail(zWhat, "it holds no catalogue.");
            return read;
        }
        // the serialiser also fails with null references and casts (a "$type" of null, a list where an object stands)
        catch (Exception ex)
        {
            Fail(zWhat, ex.InnerException is JsonException inner ? ex.Message + " " + inner.Message : ex.Message);
            return null;
        }
    }

    public static void Missing(string zWhat, string zWithoutIt) => GameEngine.Current?.LogInstance.LogError("The " + zWhat + " is missing: " + zWithoutIt + ".");

    // a reader may run before any engine does (the authoring tool, a test of the text alone)
    private static void Fail(string zWhat, string zReason) => GameEngine.Current?.LogInstance.LogError("The " + zWhat + " could not be read: " + zReason);
}
