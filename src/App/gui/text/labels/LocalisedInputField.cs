/*
 * Hands each new localised text to the input as its default text, converted by RTLHelper first;
 * the base class decides when, by watching locale, tables and string id.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Shows a localised placeholder in an input field while it is empty.</summary>
public class LocalisedInputField : LocalisedElement
{
    public string defaultValueStringId = "";
    private UIInput? cachedUIInput;

    public override string StringId => defaultValueStringId;

    public UIWidget? Widget => cachedUIInput?.label;

    protected override void Awake()
    {
        // Looked up once; without an input the error is logged here and later texts are dropped.
        cachedUIInput = GetComponent<UIInput>();
        if (cachedUIInput == null)
            GameEngine.Log.LogError("Localised Input Field has no " + nameof(UIInput) + " " + SceneObject.Name);
    }

    protected override void HandleNewLocalisedText(string zText)
    {
        if (cachedUIInput != null)
            cachedUIInput.defaultText = RTLHelper.ConvertText(zText);
    }
}
