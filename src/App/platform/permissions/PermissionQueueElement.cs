namespace Brindlecut.Platform;

/// <summary>One permission waiting in the flow and what it needs.</summary>
public sealed record PermissionQueueElement(eAppPermissionType permission, AppPermission.eState state);
