using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// Says that a field takes text: a placeholder while it is empty (in a quieter ink than typed text),
/// and, for a field with a caret, a caret while it has the keyboard, after the typed text or, in an
/// empty field, before the placeholder.
/// </summary>
public class InputFieldPromptView : SceneComponent
{
    public UIInput? field;
    public UILabel? textLabel;
    public SceneObject? placeholder;
    public UISprite? caret;

    /// <summary>Space between the last letter and the caret, in widget units.</summary>
    public float caretGap = 8f;

    protected override void LateUpdate()
    {
        if (field == null)
            return;
        bool typing = field.isSelected;
        bool empty = field.value.Length == 0;
        placeholder?.EnsureActive(empty);
        if (caret == null)
            return;
        caret.SceneObject.EnsureActive(typing);
        if (!typing || textLabel == null)
            return;
        // the text is centred, so the caret follows its end (the left one for right-to-left text); in an
        // empty field it stands where typing will begin, before the placeholder
        var shown = empty ? placeholder?.GetComponent<UILabel>() : textLabel;
        float width = shown == null || shown.text.Length == 0 ? 0f : shown.printedSize.X;
        bool rightToLeft = shown?.wrapDirection == UILabel.WrapDirection.RightToLeft;
        float x = (rightToLeft != empty ? -1f : 1f) * (width / 2f + caretGap);
        var at = textLabel.Transform.LocalPosition;
        caret.Transform.LocalPosition = new Vector3(at.X + x, at.Y, 0f);
    }
}
