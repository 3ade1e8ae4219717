/*
 * Carries a list of requirements to the input handler's HandleEvent.
 */
namespace Brindlecut.Link;

/// <summary>The images the coming questions need.</summary>
public class ResourceRequirementsEventArgs : ConsoleConnectivityEventArgs
{
    public ResourceRequirementsEventArgs(List<ResourceRequirement> zRequirements)
    {
        // Copies the list, so later adds or removes by the caller do not reach the event; a null
        // list throws here.
        Requirements = new List<ResourceRequirement>(zRequirements);
    }

    public List<ResourceRequirement> Requirements { get; }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zInputHandler) => zInputHandler.HandleEvent(this);
}
