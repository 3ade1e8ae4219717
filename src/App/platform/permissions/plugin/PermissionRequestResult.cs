namespace Brindlecut.Platform;

/// <summary>The answer to one system permission request.</summary>
public sealed record PermissionRequestResult(eAppPermissionType permission, bool success, bool permaBan);
