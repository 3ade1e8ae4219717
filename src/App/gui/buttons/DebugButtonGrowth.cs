namespace Brindlecut.Gui;

/// <summary>How much a held button's touch area grows, in inches; one object kept across scene loads.</summary>
public class DebugButtonGrowth : SelfCreatingSingletonSceneBehaviour<DebugButtonGrowth>
{
    public const string OBJECT_NAME = "_STATIC_BUTTON_GROW_OBJECT_";
    public const float DEFAULT_GROW_INCHES = 0.25f;

    private float grow = DEFAULT_GROW_INCHES;

    public float Grow => grow;

    public override void OnCreate()
    {
        SceneObject.Name = OBJECT_NAME;
        SceneObject.KeepAcrossSceneLoads(SceneObject);
    }

    public override void OnAwake() =>
        StaticCheatObject.RegisterFloatSliderCheat("Debug/ButtonGrow", 0f, 1f, v => grow = v, () => grow);
}
