/*
 * Polls the public intensity field and pushes it to the material only when it differs from the
 * last value sent, so an unchanged value does not mark the texture as changed every frame.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Drives a vignette texture's strength through its material.</summary>
public class DebugVignette : SceneComponent
{
    public const string INTENSITY_PROPERTY = "_Intensity";

    public float intensity;
    private float prev;
    public UITexture? vignetteTexture;

    protected override void Awake() => SetIntensity(0f);

    protected override void Update()
    {
        if (intensity != prev)
            SetIntensity(intensity);
    }

    private void SetIntensity(float zValue)
    {
        vignetteTexture?.material?.SetFloat(INTENSITY_PROPERTY, zValue);
        prev = zValue;
        vignetteTexture?.MarkAsChanged();
    }
}
