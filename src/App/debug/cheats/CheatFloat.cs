namespace Brindlecut.Debug;

/// <summary>A named adjustable float with its range; the cheat menu never changes it, so it keeps its initial value.</summary>
public class CheatFloat(string zName, float zInitialValue, float zMin, float zMax)
{
    public string Name { get; } = zName;

    public float Min { get; } = zMin;

    public float Max { get; } = zMax;

    public float Value { get; } = zInitialValue;
}
