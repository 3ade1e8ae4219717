/*
 * Start registers the cheat sliders and fills the rebound timer; Update then picks the target rate
 * each frame. It looks up the current screen's rate and rebound in the list, falling back to the
 * basic values. Input or a screen change sets the high rate and refills the timer, and the lower
 * rate applies only once the timer has run out.
 */
namespace Brindlecut.Platform;

/// <summary>
/// Governs the engine's frame rate to save power: the high rate while the player touches the
/// screen and for a rebound after it or after a screen change, else the screen's own rate.
/// </summary>
public class DebugScreenStateFrameRate : SceneComponent
{
    /// <summary>A screen's own rate and rebound.</summary>
    public class StateRate
    {
        public eGuiScreenType screenType;
        public int frameRate;
        public float inputRebound;
    }

    public int maxFrameRate = 60;
    public int minFrameRate = 10;
    public int highFrameRate = 60;
    public int basicFrameRate = 30;
    public float frameRateRebound = 1.0f;
    public List<StateRate> list = new();

    private float timer;
    private eGuiScreenType prevType = eGuiScreenType.NONE;

    /// <summary>
    /// Halves round to the even number, so a slider value of 30.5 gives 30 and 31.5 gives 32.
    /// </summary>
    public void SetHighFrameRate(float zValue) => highFrameRate = (int)MathF.Round(zValue, MidpointRounding.ToEven);

    public void SetBasicFrameRate(float zValue) => basicFrameRate = (int)MathF.Round(zValue, MidpointRounding.ToEven);

    public float GetHighFrameRate() => highFrameRate;

    public float GetBasicFrameRate() => basicFrameRate;

    public static bool CheckForActiveInputs()
    {
        var input = GameEngine.Input;
        return input.GetMouseButton(0) || input.GetMouseButton(1) || input.TouchCount > 0;
    }

    public static void EnsureTargetFramerateSet(int zFramerate) => GameEngine.Time.TargetFrameRate = zFramerate;

    protected override void Start()
    {
        GameEngine.Time.VSyncCount = 0;
        timer = frameRateRebound;
        StaticCheatObject.RegisterFloatSliderCheat("Debug/FrameRate/HighFrameRate", minFrameRate, maxFrameRate, SetHighFrameRate, GetHighFrameRate);
        StaticCheatObject.RegisterFloatSliderCheat("Debug/FrameRate/BasicFrameRate", minFrameRate, maxFrameRate, SetBasicFrameRate, GetBasicFrameRate);
    }

    protected override void Update()
    {
        var screen = StateManager.Instance?.AppState.GuiState.CurrentScreen;
        // With no current screen the target rate, the timer and the remembered type all stay as
        // they are.
        if (screen == null)
            return;
        var type = screen.ScreenType;
        int rate = basicFrameRate;
        float rebound = frameRateRebound;
        // The loop does not stop at a match, so the last entry for a screen type wins.
        foreach (var entry in list)
        {
            if (entry.screenType == type)
            {
                rate = entry.frameRate;
                rebound = entry.inputRebound;
            }
        }
        bool changed = type != prevType;
        prevType = type;
        if (CheckForActiveInputs() || changed)
        {
            GameEngine.Time.TargetFrameRate = highFrameRate;
            timer = rebound;
        }
        else if (timer > 0f)
        {
            // The target rate is left alone during the countdown, which keeps the high rate in
            // force. Held input refills the timer each frame, so a rebound of 1.0 counts from the
            // release.
            timer -= GameEngine.Time.DeltaTime;
        }
        else
        {
            GameEngine.Time.TargetFrameRate = rate;
        }
    }
}
