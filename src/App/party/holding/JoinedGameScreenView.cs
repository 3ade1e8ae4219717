namespace Brindlecut.Party;

/// <summary>Shown once the console game has started, and after a game session ends; its look is all scene.</summary>
public class JoinedGameScreenView : GuiTransitioningScreenView<JoinedGameScreenState>
{
    public override eGuiScreenType ScreenType => eGuiScreenType.JOINED_GAME;
}
