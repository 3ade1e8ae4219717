using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Brindlecut.Link;

/// <summary>
/// The wire form of messages: compact JSON of the public instance fields, base class first and then
/// declaration order, enumerations as integers, never any type names.
/// </summary>
public static class WireJson
{
    private sealed class FieldsOnlyResolver : DefaultContractResolver
    {
        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            objectType.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .OrderBy(field => Depth(field.DeclaringType!))
                .ThenBy(field => field.MetadataToken)
                .Cast<MemberInfo>()
                .ToList();

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            property.Readable = true;
            property.Writable = true;
            return property;
        }

        private static int Depth(Type type)
        {
            int depth = 0;
            for (var t = type.BaseType; t != null; t = t.BaseType)
                depth++;
            return depth;
        }
    }

    private static readonly JsonSerializerSettings s_settings = new()
    {
        ContractResolver = new FieldsOnlyResolver(),
        TypeNameHandling = TypeNameHandling.None,
        MissingMemberHandling = MissingMemberHandling.Ignore,
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        Formatting = Formatting.None,
        MaxDepth = 32,
    };

    private static readonly JsonSerializer s_serializer = JsonSerializer.Create(s_settings);

    public static string Serialise(object message)
    {
        try
        {
            return JsonConvert.SerializeObject(message, s_settings);
        }
        catch (Exception ex)
        {
            Dbg.LogError("Error Serializing Object: " + ex);
            throw;
        }
    }

    /// <summary>Overwrites every field named in the text; members the class lacks are ignored.</summary>
    public static void Populate(string json, object target)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { MaxDepth = 32 };
        s_serializer.Populate(reader, target);
    }

    /// <summary>Longer texts are cut to this length in the log.</summary>
    public const int LoggedTextLength = 256;

    public static string Cut(string text) => text.Length <= LoggedTextLength ? text : text[..LoggedTextLength] + "...";
}
