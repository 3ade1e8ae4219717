using Newtonsoft.Json;

namespace Brindlecut.Gui;

/// <summary>Base of every screen state.</summary>
public abstract class GuiScreenState : SaveableState
{
    [JsonProperty]
    private eGuiScreenType screenType;

    protected GuiScreenState(eGuiScreenType zScreenType)
    {
        screenType = zScreenType;
    }

    public eGuiScreenType ScreenType => screenType;

    /// <summary>Copies this state's fields into <paramref name="zState"/>.</summary>
    public virtual void Clone(GuiScreenState zState) => zState.screenType = screenType;
}
