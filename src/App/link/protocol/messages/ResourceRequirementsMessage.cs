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
}
