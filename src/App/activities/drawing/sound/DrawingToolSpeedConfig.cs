namespace Brindlecut.Activities;

/// <summary>One tool's looping drawing sound and how its pitch and volume follow the stroke speed.</summary>
public class DrawingToolSpeedConfig
{
    public eDrawingToolType type;
    public SoundEvent.eSoundEvent sound = SoundEvent.eSoundEvent.NONE;
    public float minSpeed;
    public float maxSpeed = 1f;
    public AnimationCurve volumePitchCurve = AnimationCurve.Linear(0f, 1f, 1f, 1f);
}
