namespace Brindlecut.Platform;

/// <summary>One permission's Android name and the code its request is sent with.</summary>
public sealed record PermissionMapping(eAppPermissionType permission, string androidPermissionName, int callbackCode);
