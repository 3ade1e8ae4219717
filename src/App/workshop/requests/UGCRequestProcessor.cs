namespace Brindlecut.Workshop;

/// <summary>The area processor of the requests of user-generated content.</summary>
public class UGCRequestProcessor : RequestProcessor
{
}
