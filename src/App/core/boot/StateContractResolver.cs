/*
 * Picks the fields of a state object that Json.NET reads and writes. PersistedFields makes the
 * choice by reflection and CreateProperties turns each chosen field into a JSON property.
 * DebugJSONHelper compares over the same list and StateTypeBinder walks it to find allowed types,
 * so a change to the choice reaches the file format, the comparison and the walk together.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Core;

/// <summary>
/// Writes fields only, base class first: a class that marks any field with [JsonProperty]
/// persists exactly its marked fields; any other class its public fields. Properties never.
/// </summary>
public sealed class StateContractResolver : DefaultContractResolver
{
    public static readonly StateContractResolver Instance = new();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OWN_TYPES)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole.NO_RUNTIME_CODE)]
    private StateContractResolver()
    {
    }

    private const BindingFlags FIELDS = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The persisted fields of a type, base class first.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.OWN_TYPES)]
    public static IReadOnlyList<FieldInfo> PersistedFields(Type zType)
    {
        var chain = new List<Type>();
        // Inserting at the front turns the walk upwards into base-first order: for C : B : A the
        // chain ends as A, B, C.
        for (var t = zType; t != null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType)
            chain.Insert(0, t);
        // Backing fields of auto-properties carry CompilerGenerated and drop out here, which is
        // how properties stay out of the file.
        var all = chain.SelectMany(t => t.GetFields(FIELDS)).Where(f => !f.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))).ToList();
        // One mark anywhere in the chain switches the whole chain: a derived class that marks a
        // single field also drops the unmarked public fields of its bases.
        bool optIn = all.Any(f => f.IsDefined(typeof(JsonPropertyAttribute)));
        // Without marks a readonly field is left out; a marked field is kept even when private or
        // readonly.
        return all.Where(f => optIn ? f.IsDefined(typeof(JsonPropertyAttribute)) : f.IsPublic && !f.IsInitOnly).ToList();
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
    {
        var result = new List<JsonProperty>();
        foreach (var field in PersistedFields(type))
        {
            var property = CreateProperty(field, memberSerialization);
            // The file uses the bare field name, whatever name CreateProperty derived, so renaming
            // a field changes the format.
            property.PropertyName = field.Name;
            property.Readable = true;
            property.Writable = true;
            result.Add(property);
        }
        return result;
    }
}
