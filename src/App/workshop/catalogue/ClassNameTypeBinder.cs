using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Workshop;

/// <summary>
/// Names types as "Class, Brindlecut" and reads back only the classes it was given; any other name fails the
/// read, so a file cannot make the reader build anything else.
/// </summary>
public sealed class ClassNameTypeBinder(string zWhat, params Type[] zTypes) : ISerializationBinder
{
    public const string MODULE = "Brindlecut";

    private readonly Dictionary<string, Type> m_types = zTypes.ToDictionary(t => t.Name, StringComparer.Ordinal);

    public Type BindToType(string? assemblyName, string typeName)
    {
        if (assemblyName == MODULE && m_types.TryGetValue(typeName, out var type))
            return type;
        throw new JsonSerializationException("Type '" + typeName + ", " + assemblyName + "' is not " + zWhat + ".");
    }

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = MODULE;
        typeName = serializedType.Name;
    }
}
