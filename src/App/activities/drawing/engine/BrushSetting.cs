namespace Brindlecut.Activities;

/// <summary>One tool's brush: radii as fractions of the stamp, the fall-off between them and the stamp colour's alpha.</summary>
public class BrushSetting
{
    public float innerRadius;
    public float outerRadius;
    public eDrawingToolType toolType;
    public BrushConstructor.eFallOff falloff;
    public float alpha = 1f;

    public float InnerRadius => innerRadius;

    public float OuterRadius => outerRadius;

    public eDrawingToolType ToolType => toolType;

    public BrushConstructor.eFallOff FallOff => falloff;

    public float Alpha => alpha;
}
