using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;

namespace Brindlecut.Core;

/// <summary>
/// The one door to Newtonsoft.Json's reflective reading and writing. Every file the app reads or
/// writes with it (state files, the content store, catalogues, profiles, the setup file) holds the
/// app's own classes, which the trimmed host keeps whole; so the warnings those calls carry are
/// answered here once, not at every caller.
/// </summary>
public static class AppJson
{
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OWN_TYPES)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole.NO_RUNTIME_CODE)]
    public static string Serialise(object? zValue, Type? zType, JsonSerializerSettings zSettings) =>
        JsonConvert.SerializeObject(zValue, zType, zSettings);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OWN_TYPES)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole.NO_RUNTIME_CODE)]
    public static void Serialise(JsonWriter zWriter, object? zValue, Type? zType, JsonSerializerSettings zSettings) =>
        JsonSerializer.Create(zSettings).Serialize(zWriter, zValue, zType);

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OWN_TYPES)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole.NO_RUNTIME_CODE)]
    public static T? Deserialise<T>(string zText, JsonSerializerSettings zSettings) =>
        JsonConvert.DeserializeObject<T>(zText, zSettings);

    /// <summary>Enumerations by member name; the enumerations named are the app's own.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OWN_TYPES)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole.NO_RUNTIME_CODE)]
    public static StringEnumConverter EnumsByName() => new();
}
