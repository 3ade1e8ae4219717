/*
 * Carries the permission and its outcome as free text; no fixed set of values is enforced here, so
 * the caller decides the wording.
 */
namespace Brindlecut.Platform;

/// <summary>A device permission request completed.</summary>
public class KestrineEventClientPermissionRequestResult : KestrineCustomData
{
    public string? permission;
    public string? result;

    public KestrineEventClientPermissionRequestResult()
    {
        custom_data_type = DataType.ClientPermissionRequestResult;
    }
}
