namespace Brindlecut.Platform;

/// <summary>The area processor of the requests of device permissions.</summary>
public class PermissionsRequestProcessor : RequestProcessor
{
}
