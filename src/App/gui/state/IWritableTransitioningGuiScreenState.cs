namespace Brindlecut.Gui;

/// <summary>The phase changes of a transitioning screen state.</summary>
public interface IWritableTransitioningGuiScreenState
{
    void EndIntro();

    void EndOutro();

    void StartIntro(TransitioningGuiScreenState.ScreenConstructionInfo? zPreviousScreen);

    void StartOutro(TransitioningGuiScreenState.ScreenConstructionInfo? zNextScreen);
}
