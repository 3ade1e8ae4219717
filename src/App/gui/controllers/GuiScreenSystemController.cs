namespace Brindlecut.Gui;

/// <summary>
/// Changes the current screen: builds the incoming state and starts its intro, starts the
/// outgoing screen's outro, ends intros and goes back through the back stack. Whether a change
/// is allowed while a transition runs is the screen request processor's decision.
/// </summary>
public class GuiScreenSystemController
{
    // The flag belongs to one run of the app.
    private sealed class RunState
    {
        public bool record;
    }

    private static readonly PerAppRun<RunState> s_run = new(() => new RunState());

    /// <summary>Whether a screen that becomes current is written to the back stack; false at each start of the app.</summary>
    public static bool Record
    {
        get => s_run.Value.record;
        private set => s_run.Value.record = value;
    }

    private static GuiState State => StateManager.Instance!.AppState.GuiState;

    private static IWritableGuiState WritableState => StateManager.Instance!.AppState.WritableGuiState;

    public void StartScreen(eGuiScreenType zScreenType) =>
        ChangeScreenExoticIntro(zScreenType, eGuiScreenTransitionType.STANDARD_VANILLA, null);

    /// <summary>Brings a screen in at once; the outgoing state is dropped whatever its phase.</summary>
    public void ChangeScreenExoticIntro(eGuiScreenType zNewScreenType, eGuiScreenTransitionType zTransitionType, GuiScreenInitialConfiguration? zInitialConfig)
    {
        var state = GuiScreenStateFactory.Build(zNewScreenType, zInitialConfig) as TransitioningGuiScreenState;
        Dbg.AssertMessage(state != null, "No screen state can be built for " + zNewScreenType);
        StartIntro(state!, zTransitionType, zInitialConfig);
    }

    public void StartIntro(TransitioningGuiScreenState zNewState, eGuiScreenTransitionType zTransitionType, GuiScreenInitialConfiguration? zConfig)
    {
        ((IWritableTransitioningGuiScreenState)zNewState).StartIntro(new TransitioningGuiScreenState.ScreenConstructionInfo { transitionType = zTransitionType });
        WritableState.CurrentScreen = zNewState;
        if (Record)
            WritableState.RecordScreen(zNewState.ScreenType, zConfig);
    }

    /// <summary>Starts the current screen's outro towards a new screen; only a screen that is fully in can start one.</summary>
    public void ChangeScreenExoticOutro(eGuiScreenType zNewScreen, eGuiScreenTransitionType zTransitionType, eGuiScreenTransitionType zSubsequentTransitionType,
        GuiScreenInitialConfiguration? zInitialConfiguration)
    {
        Record = true;
        StartOutroTowards(zNewScreen, zInitialConfiguration, zTransitionType, zSubsequentTransitionType);
    }

    public void CurrentScreenIntroTransitionFinished()
    {
        if (State.CurrentScreen is IWritableTransitioningGuiScreenState screen)
            screen.EndIntro();
    }

    public void ReturnToPreviousScreen()
    {
        // a screen that is not fully in cannot start its outro; popping the stack anyway would lose an entry
        if (!CurrentScreenCanStartOutro())
            return;
        var previous = WritableState.PopPreviousScreen();
        Record = false;
        StartOutroTowards(previous.Type, previous.Config, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA);
    }

    /// <summary>Goes back that many screens; 0 goes to INITIAL without configuration and leaves the stack as it is.</summary>
    public void ReturnToPreviousScreen(int zSteps)
    {
        if (!CurrentScreenCanStartOutro())
            return;
        var target = new GUIScreenStateRecording(eGuiScreenType.INITIAL, null);
        for (int i = 0; i < zSteps; i++)
            target = WritableState.PopPreviousScreen();
        Record = false;
        StartOutroTowards(target.Type, target.Config, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA);
    }

    public GUIScreenStateRecording PeekScreen() => State.PeekPreviousScreen();

    public GUIScreenStateRecording PeekScreen(int zSteps) => State.PeekPreviousScreen(zSteps);

    /// <summary>Pops the stack down to and including the first recording of the type; false, with nothing popped, when it is not there.</summary>
    public bool ClearStackToScreen(eGuiScreenType zScreenType)
    {
        int depth = State.BackStackCount;
        for (int looked = 0; looked <= depth; looked++)
        {
            // one step past the bottom stands the fresh INITIAL recording, so INITIAL is always found
            if (PeekScreen(looked).Type != zScreenType)
                continue;
            for (int i = 0; i <= looked; i++)
                WritableState.PopPreviousScreen();
            return true;
        }
        return false;
    }

    private static bool CurrentScreenCanStartOutro() =>
        State.CurrentScreen is TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN };

    private static void StartOutroTowards(eGuiScreenType zScreen, GuiScreenInitialConfiguration? zConfig, eGuiScreenTransitionType zOutro, eGuiScreenTransitionType zSubsequentIntro)
    {
        if (State.CurrentScreen is not TransitioningGuiScreenState { TransitionPhase: eTransitionPhase.IN } current)
            return;
        ((IWritableTransitioningGuiScreenState)current).StartOutro(new TransitioningGuiScreenState.ScreenConstructionInfo
        {
            screenType = zScreen,
            initialConfig = zConfig,
            transitionType = zOutro,
            subsequentTransitionType = zSubsequentIntro,
        });
    }

}
