using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

// The right-to-left handling of display text and labels.
public static partial class RTLHelper
{
    public const int RTL_LINE_SPACING = 18;
    public const int RTL_SYMBOL_VERTICAL_OFFSET = -8;

    /// <summary>Whether the current locale reads right to left.</summary>
    public static bool IsRightToLeft =>
        LocalisationManager.Instance is { } manager && manager.currentLocale == LocaleCode.ARABIC;

    /// <summary>
    /// The text as a right-to-left locale displays it. Shaping and reordering come with the
    /// right-to-left text support; until then the text is shown as it is, in every locale.
    /// </summary>
    public static string ConvertText(string zText) => zText;

    /// <summary>In a right-to-left locale, turns a label's left alignment, left pivots and wrap direction to the right, and sets its spacings.</summary>
    public static void EnsureCorrectAlignmentAndWrapping(UILabel? zLabel)
    {
        if (zLabel == null || !IsRightToLeft)
            return;
        if (zLabel.alignment == UILabel.Alignment.Left)
            zLabel.alignment = UILabel.Alignment.Right;
        zLabel.pivot = zLabel.pivot switch
        {
            UIWidget.Pivot.TopLeft => UIWidget.Pivot.TopRight,
            UIWidget.Pivot.Left => UIWidget.Pivot.Right,
            UIWidget.Pivot.BottomLeft => UIWidget.Pivot.BottomRight,
            var other => other,
        };
        zLabel.wrapDirection = UILabel.WrapDirection.RightToLeft;
        zLabel.spacingX = 0;
        zLabel.spacingY = RTL_LINE_SPACING;
        zLabel.symbolVerticalOffset = RTL_SYMBOL_VERTICAL_OFFSET;
    }
}
