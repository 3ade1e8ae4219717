/*
 * Carries an overlay's in and out transition types from the caller to the overlay state, which
 * copies them in TakeTransitionTypes. Both are private fields marked for JSON, so they are saved
 * and loaded with the configuration.
 */
using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>Base of the overlay configurations that carry nothing but the overlay's in and out transition types.</summary>
public abstract class GuiOverlayTransitionsInitialConfiguration : GuiOverlayInitialConfiguration
{
    [JsonProperty]
    private eGuiOverlayTransitionType inTransitionType;

    [JsonProperty]
    private eGuiOverlayTransitionType outTransitionType;

    /// <summary>
    /// Leaves both types at enum value 0, which is STANDARD_VANILLA and not NONE (-1).
    /// </summary>
    protected GuiOverlayTransitionsInitialConfiguration()
    {
    }

    protected GuiOverlayTransitionsInitialConfiguration(eGuiOverlayTransitionType zIn, eGuiOverlayTransitionType zOut)
    {
        inTransitionType = zIn;
        outTransitionType = zOut;
    }

    public eGuiOverlayTransitionType InTransitionType
    {
        get => inTransitionType;
        set => inTransitionType = value;
    }

    public eGuiOverlayTransitionType OutTransitionType
    {
        get => outTransitionType;
        set => outTransitionType = value;
    }
}
