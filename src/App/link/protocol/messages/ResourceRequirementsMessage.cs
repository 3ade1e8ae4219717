namespace Brindlecut.Link;

/// <summary>The images the console's coming questions need.</summary>
public class ResourceRequirementsMessage : JSONMessage
{
    public List<ResourceRequirement> Requirements = new();

    public ResourceRequirementsMessage()
        : base(nameof(ResourceRequirementsMessage))
    {
    }

    public override bool GetIsValid() => Requirements != null;

    public override Dictionary<string, object?> Serialise() => ResourceRequirementList.Serialise(TypeString, Requirements);

    public override void Deserialise(Dictionary<string, object?> zDictionary) => Requirements = ResourceRequirementList.Read(zDictionary);
}
