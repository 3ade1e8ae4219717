namespace Brindlecut.Debug;

/// <summary>Goes to the general holding screen.</summary>
public class CheatGoToScreen : CheatEntry
{
#pragma warning disable IDE1006 // set in the scene; the entry always goes to the holding screen
    public eGuiScreenType screen;
#pragma warning restore IDE1006

    protected override void Start() => StaticCheatObject.RegisterForCheat("Tamsk/GoToScreen", GoToScreen);

    public void GoToScreen() => Issue(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA,
        eGuiScreenTransitionType.STANDARD_VANILLA, HoldingScreenInitialConfiguration.WithoutSmallCamera, GuiChangeScreenRequest.eChangePriority.NORMAL));
}
