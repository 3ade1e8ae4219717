using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>Base of every overlay state; a plain one is open from when it is added until it is removed.</summary>
public abstract class GuiOverlayState : SaveableState
{
    [JsonProperty]
    private eGuiOverlayType overlayType;

    protected GuiOverlayState(eGuiOverlayType zOverlayType)
    {
        overlayType = zOverlayType;
    }

    public eGuiOverlayType OverlayType => overlayType;
}
