/*
 * Carries the kind of connection warning to the popup in one field that Json.NET can serialise.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>What a connection warning popup warns of.</summary>
public class ConnectionWarningPopupOverlayInitialConfiguration : GuiOverlayInitialConfiguration
{
    [JsonProperty]
    private eConnectionWarningPopupType popupType = eConnectionWarningPopupType.NONE;

    /// <summary>
    /// Leaves the type at NONE until a deserialiser sets it.
    /// </summary>
    public ConnectionWarningPopupOverlayInitialConfiguration()
    {
    }

    public ConnectionWarningPopupOverlayInitialConfiguration(eConnectionWarningPopupType zPopupType)
    {
        popupType = zPopupType;
    }

    public eConnectionWarningPopupType PopupType => popupType;

    /// <summary>
    /// Takes the type, not a configuration to copy, and wraps it in a new instance.
    /// </summary>
    public static ConnectionWarningPopupOverlayInitialConfiguration Clone(eConnectionWarningPopupType zPopupType) => new(zPopupType);
}
