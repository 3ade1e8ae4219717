namespace Brindlecut.Shell;

/// <summary>The only writer of the tutorial state.</summary>
public class TutorialController
{
    private static IWritableTutorialState State => StateManager.Instance!.AppState.WritableTutorialState;

    /// <summary>The app state's writable tutorial state, fetched anew at each use.</summary>
    public IWritableTutorialState Writable => State;

    /// <summary>The active tutorial becomes the previous one, and the given type the active one.</summary>
    public void SetActiveTutorialType(eTutorialType zType)
    {
        var state = State;
        state.PreviousTutorialType = state.ActiveTutorialType;
        state.ActiveTutorialType = zType;
    }

    public void ClearPreviousTutorialType() => State.PreviousTutorialType = eTutorialType.NONE;

    /// <summary>Swaps the active and the previous type.</summary>
    public void SetActiveTutorialTypeToPrevious()
    {
        var state = State;
        (state.ActiveTutorialType, state.PreviousTutorialType) = (state.PreviousTutorialType, state.ActiveTutorialType);
    }

    /// <summary>Sets a type aside behind the active one, which stays.</summary>
    public void SetPreviousTutorialType(eTutorialType zType) => State.PreviousTutorialType = zType;
}
