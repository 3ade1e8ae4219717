namespace Brindlecut.Platform;

/// <summary>The top-level handler of the events of device permissions.</summary>
public class PermissionsInputHandler : InputHandler
{
}
