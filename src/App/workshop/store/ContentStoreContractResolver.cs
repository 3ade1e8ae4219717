using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Workshop;

/// <summary>The content store's members: the marked fields, a class's own first and its base class's after them.</summary>
public sealed class ContentStoreContractResolver : DefaultContractResolver
{
    public static readonly ContentStoreContractResolver Instance = new();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KeptWhole.OWN_TYPES)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KeptWhole.NO_RUNTIME_CODE)]
    private ContentStoreContractResolver()
    {
    }

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
    {
        var fields = StateContractResolver.PersistedFields(type);
        var result = new List<JsonProperty>();
        // PersistedFields lists the base class first; the store writes the most derived class first
        foreach (var group in fields.GroupBy(f => f.DeclaringType).Reverse())
        {
            foreach (var field in group)
            {
                var property = CreateProperty(field, memberSerialization);
                property.PropertyName = field.Name;
                property.Readable = true;
                property.Writable = true;
                result.Add(property);
            }
        }
        return result;
    }
}
