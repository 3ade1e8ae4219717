using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Core;

/// <summary>
/// Names every type of a state file as its full name, a comma and the fixed module name, and on
/// reading builds only the app's own state types and the collections of them that state
/// classes declare; any other name is refused, so a file cannot make the reader build anything else.
/// </summary>
public sealed class StateTypeBinder : ISerializationBinder
{
    public const string MODULE_NAME = "Brindlecut";

    public static readonly StateTypeBinder Instance = new();

    // From the written table: finding the state types by reflection lists every type of the app,
    // which was a fifth of a later launch compiled ahead of time. A test holds the table to the walk.
    private readonly Lazy<Dictionary<string, Type>> m_allowed = new(() => StateTypeTable.Types.ToDictionary(e => e.Name, e => e.Type, StringComparer.Ordinal));

    // The table's names too: a type's full name is made from its metadata, a cost at each first write.
    private static readonly Lazy<Dictionary<Type, string>> s_names = new(() => StateTypeTable.Types.ToDictionary(e => e.Type, e => e.Name));

    /// <summary>The allowed types by the name a state file gives them.</summary>
    public IReadOnlyDictionary<string, Type> Allowed => m_allowed.Value;

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
    {
        assemblyName = MODULE_NAME;
        typeName = NameOf(serializedType);
    }

    public Type BindToType(string? assemblyName, string typeName)
    {
        if (assemblyName == MODULE_NAME && m_allowed.Value.TryGetValue(typeName, out var type))
            return type;
        throw new JsonSerializationException($"Type '{typeName}, {assemblyName}' is not a state type.");
    }

    public static string NameOf(Type zType) => s_names.Value.TryGetValue(zType, out var name) ? name : MadeNameOf(zType);

    /// <summary>The name a state file gives a type, made from its metadata.</summary>
    internal static string MadeNameOf(Type zType)
    {
        if (zType.IsArray)
            return MadeNameOf(zType.GetElementType()!) + "[]";
        if (!zType.IsGenericType)
            return zType.FullName ?? zType.Name;
        var definition = zType.GetGenericTypeDefinition().FullName!;
        return definition + "[" + string.Join(",", zType.GetGenericArguments().Select(a => "[" + MadeNameOf(a) + ", " + MODULE_NAME + "]")) + "]";
    }

    /// <summary>The app's state classes and configurations, and everything their persisted fields can hold, found by reflection.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OWN_TYPES)]
    internal static Dictionary<string, Type> WalkAllowList()
    {
        var roots = typeof(SaveableState).Assembly.GetTypes().Where(t =>
            typeof(SaveableState).IsAssignableFrom(t)
            || typeof(GuiScreenInitialConfiguration).IsAssignableFrom(t)
            || typeof(GuiOverlayInitialConfiguration).IsAssignableFrom(t));
        var seen = new HashSet<Type>();
        var pending = new Stack<Type>(roots);
        while (pending.Count > 0)
        {
            var type = pending.Pop();
            if (IsPlain(type) || !seen.Add(type))
                continue;
            if (ElementTypes(type) is { } elements)
            {
                foreach (var element in elements)
                    pending.Push(element);
                continue;
            }
            foreach (var field in StateContractResolver.PersistedFields(type))
                pending.Push(field.FieldType);
        }
        return seen.ToDictionary(MadeNameOf, t => t, StringComparer.Ordinal);
    }

    private static bool IsPlain(Type t)
    {
        t = Nullable.GetUnderlyingType(t) ?? t;
        return t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal) || t == typeof(DateTime) || t == typeof(DateTimeOffset) || t == typeof(Guid);
    }

    private static Type[]? ElementTypes(Type t)
    {
        if (t.IsArray)
            return [t.GetElementType()!];
        if (!t.IsGenericType)
            return null;
        var definition = t.GetGenericTypeDefinition();
        if (definition == typeof(List<>) || definition == typeof(Queue<>) || definition == typeof(Dictionary<,>))
            return t.GetGenericArguments();
        return null;
    }
}
