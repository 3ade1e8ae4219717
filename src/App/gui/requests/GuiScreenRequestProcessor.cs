namespace Brindlecut.Gui;

/// <summary>Changes screens through the screen system controller.</summary>
public class GuiScreenRequestProcessor : RequestProcessor
{
    public void ProcessRequest(GuiChangeScreenRequest zRequest)
    {
    }

    public void ProcessRequest(GUIStartIntroTransitionRequest zRequest)
    {
    }
}
