namespace Brindlecut.Debug;

/// <summary>A switch for the camera's debug read-out.</summary>
public class DebugWebCamGUI : SceneComponent
{
    private static readonly PerAppRunSlot<bool> s_guiEnabled = new();

    // set in the scene; not read
    public Brindlecut.Engine.Ui.UITexture? display;

    public static bool guiEnabled { get => s_guiEnabled.Value; set => s_guiEnabled.Value = value; }

    protected override void Start() => StaticCheatObject.RegisterForCheat("Camera/Toggle Debug WebCam GUI", () => guiEnabled = !guiEnabled);
}
