using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Brindlecut.Engine.Serialization;

/// <summary>
/// The public instance fields of a type: base class first, each class in the order its assembly's
/// written table gives (see <see cref="JsonFieldOrderAttribute"/>), or as reflection lists them for a
/// class no table lists.
/// </summary>
internal sealed class JsonFieldMap
{
    private static readonly ConcurrentDictionary<Type, JsonFieldMap> s_maps = new();
    private static readonly ConcurrentDictionary<Assembly, IJsonFieldOrder?> s_tables = new();

    private readonly Dictionary<string, FieldInfo> m_byName = new(StringComparer.Ordinal);

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.OWN_TYPES)]
    private JsonFieldMap(Type type)
    {
        var chain = new Stack<Type>();
        for (var t = type; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Push(t);
        var ordered = new List<FieldInfo>();
        foreach (var t in chain)
            ordered.AddRange(InDeclaredOrder(t, t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)));
        Fields = ordered.ToArray();
        foreach (var field in Fields)
            m_byName[field.Name] = field;
    }

    public FieldInfo[] Fields { get; }

    public static JsonFieldMap Of(Type type) => s_maps.GetOrAdd(type, t => new JsonFieldMap(t));

    public FieldInfo? Find(string name) => m_byName.GetValueOrDefault(name);

    // A field the table does not name (a table behind its class) follows the named ones, by name.
    private static IEnumerable<FieldInfo> InDeclaredOrder(Type zType, FieldInfo[] zDeclared)
    {
        var names = TableOf(zType.Assembly)?.DeclaredFields(zType);
        if (names == null)
            return zDeclared;
        return zDeclared.OrderBy(f => Array.IndexOf(names, f.Name) is int at and >= 0 ? at : int.MaxValue).ThenBy(f => f.Name, StringComparer.Ordinal);
    }

    private static IJsonFieldOrder? TableOf(Assembly zAssembly) => s_tables.GetOrAdd(zAssembly, static a =>
        a.GetCustomAttribute<JsonFieldOrderAttribute>() is { } named ? (IJsonFieldOrder?)Activator.CreateInstance(named.Table) : null);
}
