namespace Brindlecut.Link;

/// <summary>The images the console's coming questions need.</summary>
public class ResourceRequirementsMessage : JSONMessage
{
    public List<ResourceRequirement> Requirements = new();

    public ResourceRequirementsMessage()
        : base(nameof(ResourceRequirementsMessage))
    {
    }

    // a null requirement would be stored and break every later announcement of the session
    public override bool GetIsValid() => Requirements != null && !Requirements.Contains(null!);

    public override Dictionary<string, object?> Serialise() => ResourceRequirementList.Serialise(TypeString, Requirements);

    public override void Deserialise(Dictionary<string, object?> zDictionary) => Requirements = ResourceRequirementList.Read(zDictionary);
}
