using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>A slider over the keyboard layout of the text field beside it.</summary>
public class CheatKeyboardType : SceneComponent
{
    // set in the scene
    public string thisKeyboardName = "";
    public UIInput? input;

    protected override void Start()
    {
        input = SceneObject.GetComponent<UIInput>();
        StaticCheatObject.RegisterEnumSliderCheat("Debug/KeyboardType/" + thisKeyboardName, typeof(UIInput.KeyboardType), SetKeyboardType, GetKeyboardType);
    }

    public void SetKeyboardType(object zType)
    {
        if (input != null && zType is UIInput.KeyboardType type)
            input.keyboardType = type;
    }

    public object GetKeyboardType() => input?.keyboardType ?? UIInput.KeyboardType.Default;
}
