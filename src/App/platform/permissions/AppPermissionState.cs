/*
 * Holds one permission and its state in private fields that Json.NET saves and loads. The public
 * properties only read; changing an entry takes a reference of type IWritableAppPermissionState,
 * as PermissionsState uses.
 */
using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>The recorded state of one permission.</summary>
public class AppPermissionState : IWritableAppPermissionState
{
    [JsonProperty]
    private eAppPermissionType type;

    [JsonProperty]
    private eAppPermissionState state;

    public AppPermissionState(eAppPermissionType zType, eAppPermissionState zState)
    {
        type = zType;
        state = zState;
    }

    /// <summary>
    /// Leaves both fields at NONE until the deserialiser fills them.
    /// </summary>
    [JsonConstructor]
    public AppPermissionState()
    {
    }

    public eAppPermissionType Type => type;

    public eAppPermissionState State => state;

    eAppPermissionType IWritableAppPermissionState.Type
    {
        get => type;
        set => type = value;
    }

    eAppPermissionState IWritableAppPermissionState.State
    {
        get => state;
        set => state = value;
    }
}
