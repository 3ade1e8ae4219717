/*
 * Grades how much an image is needed; ResourceRequirement.Write sends the member's name.
 */
namespace Brindlecut.Link;

public static class ResourceRequirements
{
    public enum Requirement
    {
        NoRequirement = 0,
        Required = 1,
        SafeToUnload = 2,
    }
}
