namespace Brindlecut.Link;

/// <summary>
/// The requirement lists of the two requirement messages in the console's object form: element i
/// under "Requirements" followed by i in decimal, as the list getter reads them.
/// </summary>
public static class ResourceRequirementList
{
    public const string Key = "Requirements";

    public static List<ResourceRequirement> Read(Dictionary<string, object?> zDictionary)
    {
        ArgumentNullException.ThrowIfNull(zDictionary);
        return StateJSONConvertor.GetList(zDictionary, Key, ResourceRequirement.Read);
    }

    /// <summary>The message's class name and its list; a missing list has no elements to write.</summary>
    public static Dictionary<string, object?> Serialise(string typeString, List<ResourceRequirement>? requirements)
    {
        var result = new Dictionary<string, object?> { [nameof(JSONMessage.TypeString)] = typeString };
        if (requirements == null)
            return result;
        for (int i = 0; i < requirements.Count; i++)
            result[Key + i.ToString(System.Globalization.CultureInfo.InvariantCulture)] = requirements[i]?.Write();
        return result;
    }
}
