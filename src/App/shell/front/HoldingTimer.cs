namespace Brindlecut.Shell;

/// <summary>
/// The wait of the two holding screens: it runs only while the screen is fully in and the intro
/// slides are gone, and says when the wait is over (and on every frame after).
/// </summary>
public sealed class HoldingTimer
{
    private float timer;

    public float Timer => timer;

    public void Reset() => timer = 0f;

    public bool Advance(TransitioningGuiScreenState zState, float zWait)
    {
        if (zState.IsMidTransition || StateManager.Instance!.AppState.GuiState.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES))
            return false;
        timer += GameEngine.Time.DeltaTime;
        return timer > zWait;
    }
}
