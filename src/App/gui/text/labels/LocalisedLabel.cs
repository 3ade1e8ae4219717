/*
 * Turns the text that the base class looks up into what the label draws: first the font for the
 * locale, then underline markup, then alignment, wrapping and the text itself through RTLHelper.
 * Awake must have found the UILabel, or each new text is dropped.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>A label that shows localised text in the locale's font, underlined when set, turned for right-to-left locales.</summary>
public abstract class LocalisedLabel : LocalisedElement
{
    public const string UNDERLINE_START = "[u]";
    public const string UNDERLINE_END = "[/u]";

    public bool underline;
    private UILabel? cachedLabel;

    public UIWidget? Widget => cachedLabel;

    public UILabel? Label => cachedLabel;

    protected override void Awake()
    {
        cachedLabel = GetComponent<UILabel>();
        if (cachedLabel == null)
            GameEngine.Log.LogError("Localised Label has no " + nameof(UILabel) + " " + SceneObject.Name);
    }

    protected override void HandleNewLocalisedText(string zText)
    {
        if (cachedLabel == null)
            return;
        if (LocalisationFontProvider.Instance is { } fonts && LocalisationManager.Instance is { } manager)
        {
            // The label's present font is the key, and either twin of a family finds it, so a
            // label moved to the broad font gets its usual one back when the locale changes.
            string font = fonts.GetCorrectFont(manager.CurrentLocale, cachedLabel.font);
            if (font != cachedLabel.font)
            {
                cachedLabel.font = font;
                cachedLabel.ProcessText();
            }
        }
        if (underline)
            zText = UNDERLINE_START + zText + UNDERLINE_END;
        RTLHelper.EnsureCorrectAlignmentAndWrapping(cachedLabel);
        RTLHelper.SetLabelText(zText, cachedLabel);
    }
}
