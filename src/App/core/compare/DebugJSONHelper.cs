/*
 * Decides whether two object graphs hold the same persisted data, stopping at the first
 * difference. CompareStates takes the fields of one object and hands each pair to CompareValues,
 * which picks a rule by type: exact, within a tolerance, by identity, element by element, or back
 * into CompareStates for a nested object. No state is kept between calls and nothing guards
 * against a cycle, so the graphs must be trees, as a state file's are.
 */
using System.Collections;
using System.Reflection;
using System.Text;

namespace Brindlecut.Core;

/// <summary>
/// Compares two state objects field by field, recursively, over the fields a state file keeps
/// (inherited ones included), to check that saving and loading lose nothing. Writes nothing.
/// </summary>
public static class DebugJSONHelper
{
    public static bool CompareStates(object? obj1, object? obj2, string? parentPath)
    {
        // Two nulls are equal; a null against an object is a difference.
        if (obj1 == null || obj2 == null)
            return obj1 == null && obj2 == null;
        var type = obj1.GetType();
        // The run-time types must match exactly, so a derived instance never equals one of its
        // base class.
        if (type != obj2.GetType())
            return false;
        foreach (var field in StateContractResolver.PersistedFields(type))
        {
            // The path grows on the way down: "items" at the root, "items[2]" for an element,
            // "items[2].name" for a field of it.
            var path = (parentPath == null ? "" : parentPath + ".") + field.Name;
            if (!CompareValues(field.GetValue(obj1), field.GetValue(obj2), field.FieldType, GetNicename(field), path, true))
                return false;
        }
        return true;
    }

    private static bool CompareValues(object? fieldObject1, object? fieldObject2, Type type, string dataName, string path, bool checkNull)
    {
        // Fields pass true here, list elements and dictionary values pass false. Two null strings
        // therefore match as fields, but inside a list they reach the string rule below and count
        // as a difference.
        if (checkNull && fieldObject1 == null && fieldObject2 == null)
            return true;
        // No tolerance for numbers: a float must come back as the same value. Equals on the boxed
        // values also treats NaN as equal to NaN.
        if (type == typeof(float) || type == typeof(long) || type == typeof(int) || type == typeof(bool) || type == typeof(double))
            return Equals(fieldObject1, fieldObject2);
        if (type == typeof(string))
            return fieldObject1 is string s1 && fieldObject2 is string s2 && string.Equals(s1, s2, StringComparison.Ordinal);
        // Engine objects are matched by identity and must be caught before the recursion at the
        // end, which would compare their fields instead.
        if (typeof(SceneComponent).IsAssignableFrom(type) || type == typeof(SceneObject))
            return SameEngineObject(fieldObject1, fieldObject2);
        // The limit is on the squared distance, so vectors match when less than 0.00001 apart: a
        // gap of 0.000001 squares to 1e-12 and passes, 0.0001 squares to 1e-8 and fails.
        if (type == typeof(Vector2))
            return Vector2.DistanceSquared((Vector2)fieldObject1!, (Vector2)fieldObject2!) < 1e-10f;
        if (type == typeof(Vector3))
            return Vector3.DistanceSquared((Vector3)fieldObject1!, (Vector3)fieldObject2!) < 1e-10f;
        if (type.IsEnum || IsPlainValue(type))
            return Equals(fieldObject1, fieldObject2);
        // a missing list on one side is a difference, not a crash
        if (fieldObject1 == null || fieldObject2 == null)
            return fieldObject1 == null && fieldObject2 == null;
        // The test is on the declared type; arrays and List<> both implement IList, so one routine
        // serves them.
        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
            return CompareSequences((IList)fieldObject1, (IList)fieldObject2, ElementType(type), dataName, path);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Queue<>))
        {
            // A Queue<> has no index access, so both are copied to lists in dequeue order, which
            // makes order count.
            var items1 = ((IEnumerable)fieldObject1).Cast<object?>().ToList();
            var items2 = ((IEnumerable)fieldObject2).Cast<object?>().ToList();
            return CompareSequences(items1, items2, ElementType(type), dataName, path);
        }
        if (fieldObject1 is IDictionary d1 && fieldObject2 is IDictionary d2)
        {
            // With equal counts, finding each key of the first in the second is enough; no second
            // pass is needed for extra keys.
            if (d1.Count != d2.Count)
                return false;
            // The last type argument is the value type: int for Dictionary<string, int>.
            var valueType = type.IsGenericType ? type.GetGenericArguments()[^1] : typeof(object);
            foreach (DictionaryEntry entry in d1)
            {
                // A null value on the second side is a difference, even where the first side holds
                // null too.
                if (!d2.Contains(entry.Key) || d2[entry.Key] == null)
                    return false;
                if (!CompareValues(entry.Value, d2[entry.Key], valueType, dataName, path + "[" + entry.Key + "]", false))
                    return false;
            }
            return true;
        }
        // Whatever is left is treated as a nested state object, compared by its run-time type
        // rather than the declared one.
        return CompareStates(fieldObject1, fieldObject2, path);
    }

    private static bool CompareSequences(IList items1, IList items2, Type elementType, string dataName, string path)
    {
        if (items1.Count != items2.Count)
            return false;
        for (int i = 0; i < items1.Count; i++)
        {
            // An element of an unsealed type is judged by what it really is, so a 3 in a
            // List<object> gets the int rule instead of the one for objects. A null first element
            // has no run-time type and falls back to the declared one.
            var declared = elementType.IsSealed || items1[i] == null ? elementType : items1[i]!.GetType();
            if (!CompareValues(items1[i], items2[i], declared, dataName, path + "[" + i + "]", false))
                return false;
        }
        return true;
    }

    private static Type ElementType(Type type) => type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];

    private static bool IsPlainValue(Type type) =>
        type == typeof(decimal) || type == typeof(DateTime) || type == typeof(DateTimeOffset) || type == typeof(Guid) || type.IsPrimitive;

    /// <summary>
    /// A destroyed component or object counts as null, so destroyed matches null; two live ones
    /// match only as the same instance.
    /// </summary>
    private static bool SameEngineObject(object? a, object? b)
    {
        bool aGone = a == null || a is SceneComponent { IsDestroyed: true } || a is SceneObject { IsDestroyed: true };
        bool bGone = b == null || b is SceneComponent { IsDestroyed: true } || b is SceneObject { IsDestroyed: true };
        return (aGone && bGone) || ReferenceEquals(a, b);
    }

    private static string GetNicename(FieldInfo? fieldInfo) => fieldInfo == null ? "Null_Field_Info" : GetNicename(fieldInfo.Name);

    /// <summary>A display name: the "m_" or "g_" prefix gone, a space before each inner capital that starts a word, the first letter capitalised.</summary>
    internal static string GetNicename(string defaultName)
    {
        // Only one prefix is cut, and a name without one is kept whole: "m_playerName" goes on as
        // "playerName" and ends as "Player Name".
        var name = defaultName.StartsWith("m_", StringComparison.Ordinal) || defaultName.StartsWith("g_", StringComparison.Ordinal) ? defaultName[2..] : defaultName;
        var result = new StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            char c = name[i];
            // A capital starts a word only when a lower-case letter follows, which keeps runs of
            // capitals together: "URLPath" gives "URL Path", while "gameID" gives "GameID" with no
            // space.
            bool startsWord = i > 0 && char.IsUpper(c) && i + 1 < name.Length && char.IsLower(name[i + 1]) && name[i - 1] != ' ';
            if (startsWord)
                result.Append(' ');
            result.Append(i == 0 ? char.ToUpperInvariant(c) : c);
        }
        return result.ToString();
    }
}
