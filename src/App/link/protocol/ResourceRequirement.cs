namespace Brindlecut.Link;

/// <summary>One image the console's question needs, and how much it needs it.</summary>
public class ResourceRequirement
{
    public string? GUID;
    public ResourceRequirements.Requirement Rqrmnt;
}
