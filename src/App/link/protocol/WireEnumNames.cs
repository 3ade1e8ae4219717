using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Link;

/// <summary>
/// Consoles write enumerations either as numbers or by member name; before a message is read, a
/// member name in a field of an enumeration type becomes its number. Unknown names stay as they
/// are, so the reader refuses them. The phone itself always writes numbers.
/// </summary>
public static class WireEnumNames
{
    public static string ToNumbers(string json, Type messageType)
    {
        if (!json.Contains('"', StringComparison.Ordinal))
            return json;
        JToken root;
        try
        {
            root = JToken.Parse(json);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            // the reader reports the broken text itself
            return json;
        }
        return root is JObject members && Convert(members, messageType, 0) ? members.ToString(Newtonsoft.Json.Formatting.None) : json;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.OWN_TYPES)]
    private static bool Convert(JObject members, Type type, int depth)
    {
        if (depth > JsonUtility.MaxDepth)
            return false;
        bool changed = false;
        foreach (var member in members.Properties())
        {
            var field = type.GetField(member.Name, BindingFlags.Public | BindingFlags.Instance);
            if (field != null)
                changed |= ConvertValue(member.Value, field.FieldType, depth, v => member.Value = v);
        }
        return changed;
    }

    private static bool ConvertValue(JToken value, Type type, int depth, Action<JToken> replace)
    {
        var underlying = Nullable.GetUnderlyingType(type) ?? type;
        if (underlying.IsEnum && value.Type == JTokenType.String)
        {
            string name = (string)value!;
            if (!Enum.IsDefined(underlying, name))
                return false;
            replace(System.Convert.ToInt64(Enum.Parse(underlying, name), System.Globalization.CultureInfo.InvariantCulture));
            return true;
        }
        if (value is JObject nested && !underlying.IsPrimitive && underlying != typeof(string))
            return Convert(nested, underlying, depth + 1);
        if (value is JArray array && underlying.IsGenericType && underlying.GetGenericTypeDefinition() == typeof(List<>))
        {
            var element = underlying.GetGenericArguments()[0];
            bool changed = false;
            for (int i = 0; i < array.Count; i++)
            {
                int index = i;
                changed |= ConvertValue(array[i], element, depth + 1, v => array[index] = v);
            }
            return changed;
        }
        return false;
    }
}
