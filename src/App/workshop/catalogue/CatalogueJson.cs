using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>
/// How the catalogue resources are read: "$type" names are honoured for the catalogue's own classes only,
/// and a text that does not read is logged (with the reason, such as a refused class) and gives none.
/// </summary>
public static class CatalogueJson
{
    public static JsonSerializerSettings Settings(string zWhat, int zMaxDepth, params Type[] zTypes) => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        SerializationBinder = new ClassNameTypeBinder(zWhat, zTypes),
        MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        MaxDepth = zMaxDepth,
    };

    public static T? Read<T>(string zText, JsonSerializerSettings zSettings, string zWhat) where T : class
    {
        try
        {
            return AppJson.Deserialise<T>(zText, zSettings);
        }
        catch (JsonException ex)
        {
            var reason = ex.InnerException is JsonException inner ? ex.Message + " " + inner.Message : ex.Message;
            GameEngine.Log.LogError("The " + zWhat + " could not be read: " + reason);
            return null;
        }
    }
}
