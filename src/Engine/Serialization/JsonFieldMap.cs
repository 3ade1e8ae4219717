using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brindlecut.Engine.Serialization;

/// <summary>The public instance fields of a type: base class first, each class in declaration order.</summary>
internal sealed class JsonFieldMap
{
    private static readonly ConcurrentDictionary<Type, JsonFieldMap> s_maps = new();

    private readonly Dictionary<string, FieldInfo> m_byName = new(StringComparer.Ordinal);

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.OWN_TYPES)]
    private JsonFieldMap(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Push(t);
        var ordered = new List<FieldInfo>();
        foreach (var t in chain)
        {
            var declared = t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
            Array.Sort(declared, (x, y) => x.MetadataToken.CompareTo(y.MetadataToken));
            ordered.AddRange(declared);
        }
        Fields = ordered.ToArray();
        foreach (var field in Fields)
            m_byName[field.Name] = field;
    }

    public FieldInfo[] Fields { get; }

    public static JsonFieldMap Of(Type type) => s_maps.GetOrAdd(type, t => new JsonFieldMap(t));

    public FieldInfo? Find(string name) => m_byName.GetValueOrDefault(name);
}
