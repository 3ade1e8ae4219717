/*
 * Registers a slider from 10 to 60 seconds that reads and writes the drawing duration on the
 * scene's pass-and-play worker, so no copy of the value is kept here.
 */
namespace Brindlecut.Debug;

/// <summary>A slider over the length of a pass-and-play drawing turn.</summary>
public class CheatChangePassPlayDrawingDuration : SingletonSceneBehaviour<CheatChangePassPlayDrawingDuration>
{
    public const string NAME = "Debug/PassPlay/PassPlayDrawingDuration";

    public const float MIN_SECONDS = 10f;

    public const float MAX_SECONDS = 60f;

    // set in the scene
    public PassPlayWorker? worker;

    protected override void Start() =>
        StaticCheatObject.RegisterFloatSliderCheat(NAME, MIN_SECONDS, MAX_SECONDS, SetDrawingDuration, GetDrawingDuration);

    public void SetDrawingDuration(float zSeconds)
    {
        if (worker != null)
            worker.DrawingDuration = zSeconds;
    }

    /// <summary>
    /// With no worker the slider reads 0, which lies below MIN_SECONDS.
    /// </summary>
    public float GetDrawingDuration() => worker?.DrawingDuration ?? 0f;
}
