/*
 * Pairs a permission type with its last known state, and only these two fields are serialized.
 * Readers get plain getters, while changes go through the writable interface.
 */
using Newtonsoft.Json;

namespace Brindlecut.Platform;

/// <summary>The persisted record of one device permission.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class AppPermissionState : IWritableAppPermissionState
{
    [JsonProperty]
    private eAppPermissionType type;

    [JsonProperty]
    private eAppPermissionState state;

    /// <summary>
    /// Leaves both fields at NONE, the zero value, until deserialization fills them.
    /// </summary>
    public AppPermissionState()
    {
    }

    public AppPermissionState(eAppPermissionType zType, eAppPermissionState zState)
    {
        type = zType;
        state = zState;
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
