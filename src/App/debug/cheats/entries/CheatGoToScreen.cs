namespace Brindlecut.Debug;

/// <summary>Goes to the general holding screen.</summary>
public class CheatGoToScreen : CheatEntry
{
    // set in the scene; the entry always goes to the holding screen
    public eGuiScreenType screen;

    protected override void Start() => StaticCheatObject.RegisterForCheat("Tamsk/GoToScreen", GoToScreen);

    public void GoToScreen() => Issue(new GuiChangeScreenRequest(eGuiScreenType.GENERAL_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA,
        eGuiScreenTransitionType.STANDARD_VANILLA, HoldingScreenInitialConfiguration.WithoutSmallCamera, GuiChangeScreenRequest.eChangePriority.NORMAL));
}
