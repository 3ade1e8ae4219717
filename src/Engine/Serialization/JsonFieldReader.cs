/*
 * Copies parsed JSON members into an object's public fields, found by exact name through
 * JsonFieldMap. Fill passes each matched member to Read, which picks a conversion from the field's
 * type and the token's kind. Read calls itself for array and list elements, and Fill for nested
 * objects. The path handed down is used only in error messages.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Brindlecut.Engine.Serialization;

internal static class JsonFieldReader
{
    // A null member for a field that cannot hold null: the field keeps its default.
    private static readonly object s_keepDefault = new();

    /// <summary>
    /// Fields are set one by one in text order, so when a member does not fit, those set before it
    /// keep their new values.
    /// </summary>
    public static void Fill(object target, JObject members)
    {
        var map = JsonFieldMap.Of(target.GetType());
        foreach (var member in members.Properties())
        {
            var field = map.Find(member.Name);
            if (field == null)
                continue;
            var value = Read(member.Value, field.FieldType, member.Name);
            if (!ReferenceEquals(value, s_keepDefault))
                field.SetValue(target, value);
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.OWN_TYPES)]
    private static object? Read(JToken token, Type type, string path)
    {
        // Null must be settled before the nullable type is unwrapped below: null gives null for
        // int? or a class, but s_keepDefault for a plain int.
        if (token.Type == JTokenType.Null)
            return type.IsValueType && Nullable.GetUnderlyingType(type) == null ? s_keepDefault : null;
        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying != null)
            return Read(token, underlying, path);

        if (type == typeof(string) && token.Type == JTokenType.String)
            return (string?)token;
        if (type == typeof(bool) && token.Type == JTokenType.Boolean)
            return (bool)token;
        if (type == typeof(char) && token.Type == JTokenType.String && ((string)token!).Length == 1)
            return ((string)token!)[0];
        // Converting to the underlying type first makes 300 for a byte enumeration raise instead
        // of being cut to 44.
        if (type.IsEnum && token.Type == JTokenType.Integer)
            return Enum.ToObject(type, Number(token, Enum.GetUnderlyingType(type), path));
        // A whole number fits a fractional field, so 1 can fill a float, but 1.0 in an int field
        // falls through to the exception at the end.
        if (IsNumber(type) && (token.Type == JTokenType.Integer || (IsFractional(type) && token.Type == JTokenType.Float)))
            return Number(token, type, path);
        if (token is JArray array)
        {
            if (type.IsArray && type.GetArrayRank() == 1)
                return ReadArray(array, type, path);
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
                return ReadList(array, type, path);
        }
        if (token is JObject members && !type.IsPrimitive && !type.IsArray && !typeof(IEnumerable).IsAssignableFrom(type))
        {
            // A nested object is always built anew and replaces the field's old value, so members
            // absent from the text get the new instance's defaults. A struct is boxed here, and
            // Fill writes into that same box.
            var target = Activator.CreateInstance(type)
                ?? throw new JsonSerializationException("Cannot make a " + type.Name + " for '" + path + "'.");
            Fill(target, members);
            return target;
        }
        throw new JsonSerializationException("JSON " + token.Type + " does not fit " + type.Name + " at '" + path + "'.");
    }

    private static Array ReadArray(JArray array, Type arrayType, string path)
    {
        var elementType = arrayType.GetElementType()!;
        var result = Array.CreateInstanceFromArrayType(arrayType, array.Count);
        for (int i = 0; i < array.Count; i++)
        {
            var value = Read(array[i], elementType, path + "[" + i + "]");
            // A skipped slot already holds the element type's zero value from the array's
            // creation.
            if (!ReferenceEquals(value, s_keepDefault))
                result.SetValue(value, i);
        }
        return result;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = KeptWhole.OWN_TYPES)]
    [UnconditionalSuppressMessage("Trimming", "IL2062", Justification = KeptWhole.OWN_TYPES)]
    private static IList ReadList(JArray array, Type listType, string path)
    {
        var elementType = listType.GetGenericArguments()[0];
        var list = (IList)Activator.CreateInstance(listType)!;
        for (int i = 0; i < array.Count; i++)
        {
            var value = Read(array[i], elementType, path + "[" + i + "]");
            // A list has no slot prepared, so a default is added to keep later elements in
            // position: [1,null,3] read as List<int> gives 1, 0, 3.
            list.Add(ReferenceEquals(value, s_keepDefault) ? Activator.CreateInstance(elementType) : value);
        }
        return list;
    }

    /// <summary>
    /// Decimal is named separately because the runtime does not count it as primitive.
    /// </summary>
    private static bool IsNumber(Type type) => (type.IsPrimitive && type != typeof(bool) && type != typeof(char)
        && type != typeof(IntPtr) && type != typeof(UIntPtr)) || type == typeof(decimal);

    private static bool IsFractional(Type type) => type == typeof(float) || type == typeof(double) || type == typeof(decimal);

    private static object Number(JToken token, Type type, string path)
    {
        try
        {
            // An integer beyond long's range is parsed as BigInteger, which ChangeType cannot
            // convert, hence the InvalidCastException caught below beside OverflowException.
            return Convert.ChangeType(((JValue)token).Value!, type, CultureInfo.InvariantCulture);
        }
        catch (Exception ex) when (ex is OverflowException or InvalidCastException)
        {
            throw new JsonSerializationException("Number " + token + " does not fit " + type.Name + " at '" + path + "'.", ex);
        }
    }
}
