/*
 * Runs a small state machine that writes the drawing's foreground to the image store. Save arms it
 * from idle, Delay refills the countdown, and Update counts down, saves once and returns to idle.
 * Both static entry points reach the component through Instance and do nothing when none is alive.
 */
namespace Brindlecut.Activities;

/// <summary>Saves the drawing's foreground a set delay after the last stroke event, outside party games.</summary>
public class DebugDrawingTextureUtility : SceneComponent
{
    public enum eState
    {
        IDLE = 0,
        WAIT_FOR_SAVE = 1,
        SAVING = 2,
    }

    private static readonly PerAppRun<Holder> s_instance = new(() => new Holder());

    public float saveDelay = 2f;
    private eState state = eState.IDLE;
    private float saveTimer;

    public static DebugDrawingTextureUtility? Instance => s_instance.Value.Value is { IsDestroyed: false } alive ? alive : null;

    public eState State => state;

    public float SaveTimer => saveTimer;

    protected override void Awake() => s_instance.Value.Value = this;

    /// <summary>
    /// Arms a save only from idle, so repeated calls while one is pending change nothing. The timer
    /// is left as Delay last set it, and the party game check is made here, not again when the save
    /// runs.
    /// </summary>
    public static void Save()
    {
        var self = Instance;
        if (self == null || self.state != eState.IDLE)
            return;
        if (StateManager.Instance?.AppState.PartyGameState.IsInPartyGame() == true)
            return;
        self.state = eState.WAIT_FOR_SAVE;
    }

    public static void Delay()
    {
        var self = Instance;
        if (self != null)
            self.saveTimer = self.saveDelay;
    }

    protected override void Update()
    {
        switch (state)
        {
            case eState.WAIT_FOR_SAVE:
                // With 2 seconds left and frames of 0.5, the fourth frame reaches exactly 0 and
                // still waits; the fifth goes below 0, and the image is written in the Update
                // after that.
                saveTimer -= GameEngine.Time.DeltaTime;
                if (saveTimer < 0f)
                    state = eState.SAVING;
                break;
            case eState.SAVING:
                var setter = DrawQuadColourSetter.Instance;
                var id = StateManager.Instance?.AppState.AppImageContainerState.DrawingForegroundImage.TextureId;
                if (setter != null && !string.IsNullOrEmpty(id))
                    DebugTextureProvider.Instance?.SaveRawImage(id, setter.GetForegroundTex());
                // Idle follows even when the setter or the texture id was missing, so that save is
                // dropped, not retried.
                state = eState.IDLE;
                break;
        }
    }

    private sealed class Holder
    {
        public DebugDrawingTextureUtility? Value;
    }
}
