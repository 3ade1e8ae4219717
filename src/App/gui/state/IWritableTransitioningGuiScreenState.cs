namespace Brindlecut.Gui;

/// <summary>The writable side of a screen state's transition phase.</summary>
public interface IWritableTransitioningGuiScreenState
{
    void EndIntro();

    void EndOutro();

    void StartIntro(TransitioningGuiScreenState.ScreenConstructionInfo zPreviousScreen);

    void StartOutro(TransitioningGuiScreenState.ScreenConstructionInfo zNextScreen);
}
