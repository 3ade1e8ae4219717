namespace Brindlecut.Link;

/// <summary>One image the console's question needs, and how much it needs it.</summary>
public class ResourceRequirement
{
    public string? GUID;
    public ResourceRequirements.Requirement Rqrmnt;

    /// <summary>The console's object form: the text "GUID" and the member name "Rqrmnt".</summary>
    public static ResourceRequirement Read(Dictionary<string, object?> zDictionary) => new()
    {
        GUID = StateJSONConvertor.GetObject<string>(zDictionary, nameof(GUID)),
        Rqrmnt = StateJSONConvertor.GetEnum<ResourceRequirements.Requirement>(zDictionary, nameof(Rqrmnt)),
    };

    public Dictionary<string, object?> Write() => new()
    {
        [nameof(GUID)] = GUID,
        [nameof(Rqrmnt)] = Rqrmnt.ToString(),
    };
}
