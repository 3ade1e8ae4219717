namespace Brindlecut.Workshop;

/// <summary>The top-level handler of the events of the share sheet.</summary>
public class SocialShareInputHandler : InputHandler
{
}
