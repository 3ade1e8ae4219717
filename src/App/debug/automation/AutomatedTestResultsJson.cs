using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Debug;

/// <summary>
/// The results file's text: every object and every list names its type ("$type", a list's items
/// under "$values"), as the app's other typed files do. The app writes these files and never
/// reads them back.
/// </summary>
internal static class AutomatedTestResultsJson
{
    private static readonly JsonSerializerSettings s_compact = Settings(Formatting.None);
    private static readonly JsonSerializerSettings s_indented = Settings(Formatting.Indented);

    public static string Write(AutomatedTestResults? zResults, bool zIndented) =>
        AppJson.Serialise(zResults, null, zIndented ? s_indented : s_compact);

    private static JsonSerializerSettings Settings(Formatting zFormatting) => new()
    {
        TypeNameHandling = TypeNameHandling.All,
        SerializationBinder = new NamesOnly(),
        Formatting = zFormatting,
    };

    private sealed class NamesOnly : ISerializationBinder
    {
        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = StateTypeBinder.MODULE_NAME;
            typeName = StateTypeBinder.NameOf(serializedType);
        }

        public Type BindToType(string? assemblyName, string typeName) =>
            throw new JsonSerializationException("Automated test results are not read back.");
    }
}
