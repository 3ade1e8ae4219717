/*
 * Serialises a fixed two-field record to indented JSON with type names, using a binder that
 * supplies the names written. Test is static and needs no scene object.
 */
using Newtonsoft.Json;

namespace Brindlecut.Debug;

/// <summary>Tries the JSON writer with type names on a small record.</summary>
public class DebugTestJson : SceneComponent
{
    public class DebugTestJsonClass
    {
        // the record's own names
        public int number;
        public List<string> mystringlist = new();
    }

    /// <summary>
    /// TypeNameHandling.Objects adds a $type entry to the record but not to the list, which is
    /// written as a plain array.
    /// </summary>
    public static string Test() => AppJson.Serialise(
        new DebugTestJsonClass { number = 1234, mystringlist = ["Tamsk", "is", "Cool"] }, null,
        new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.Objects, Formatting = Formatting.Indented, SerializationBinder = new NameOnly() });

    private sealed class NameOnly : Newtonsoft.Json.Serialization.ISerializationBinder
    {
        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = StateTypeBinder.MODULE_NAME;
            typeName = StateTypeBinder.NameOf(serializedType);
        }

        /// <summary>
        /// Makes the binder write-only: resolving a type name through it throws instead of creating
        /// a type.
        /// </summary>
        public Type BindToType(string? assemblyName, string typeName) => throw new JsonSerializationException("Nothing is read back.");
    }
}
