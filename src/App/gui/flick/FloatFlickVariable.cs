namespace Brindlecut.Gui;

/// <summary>A float tuning value kept in a slider's range and scaled up when read.</summary>
public class FloatFlickVariable : FlickVariable<float>
{
    private readonly float scaleUpWhenRead;

    public FloatFlickVariable(string zCheatPath, float zMinValue, float zMaxValue, float zInitialValue, float zScaleUpWhenRead)
        : base(zInitialValue, zCheatPath)
    {
        scaleUpWhenRead = zScaleUpWhenRead;
        StaticCheatObject.RegisterFloatSliderCheat(zCheatPath, zMinValue, zMaxValue, SetValueInternal, GetValueInternal);
    }

    public override float Value => value * scaleUpWhenRead;
}
