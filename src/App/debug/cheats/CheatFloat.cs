/*
 * Offers a float setting to the facade as a slider; the range is only passed along, and setting a
 * value does not clamp it.
 */
namespace Brindlecut.Debug;

/// <summary>A named float with its slider range.</summary>
public class CheatFloat : CheatVariable<float>
{
    private readonly float min;
    private readonly float max;

    public CheatFloat(string zName, float zInitialValue, float zMin, float zMax)
    {
        value = zInitialValue;
        name = zName;
        min = zMin;
        max = zMax;
        // Registration reads the name and both limits, so they must be set first.
        Initialise();
    }

    public float Min => min;

    public float Max => max;

    protected override void OnInitialise() => StaticCheatObject.RegisterFloatSliderCheat(name, min, max, SetValue, GetValue);
}
