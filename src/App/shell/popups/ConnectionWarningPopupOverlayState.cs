/*
 * Holds which connection warning is open as one serialized value, copied from the configuration
 * when the popup opens and read by the view to pick the variant to show.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The connection warning popup.</summary>
public class ConnectionWarningPopupOverlayState : TransitioningGuiOverlayState
{
    [JsonProperty]
    private eConnectionWarningPopupType popupType = eConnectionWarningPopupType.NONE;

    public ConnectionWarningPopupOverlayState(ConnectionWarningPopupOverlayInitialConfiguration zConfiguration)
        : this()
    {
        popupType = zConfiguration.PopupType;
    }

    /// <summary>
    /// Json.NET builds the state through this constructor and then fills popupType from the JSON.
    /// </summary>
    [JsonConstructor]
    private ConnectionWarningPopupOverlayState()
        : base(eGuiOverlayType.CONNECTION_WARNING)
    {
    }

    public eConnectionWarningPopupType PopupType => popupType;
}
