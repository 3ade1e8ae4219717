using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

// The right-to-left handling of labels.
public static partial class RTLHelper
{
    public const int RTL_LINE_SPACING = 18;
    public const int RTL_SYMBOL_VERTICAL_OFFSET = -8;

    public const int refMinMobileFontSize = 40;
    public const int minMobileFontSize = 40;
    public const int refMinTabletFontSize = 40;
    public const int minTabletFontSize = 40;

    public static void SetLabelText(string zText, UILabel zLabel) => zLabel.text = ConvertText(zText);

    /// <summary>
    /// In a right-to-left locale, turns a label's left alignment, left pivots and wrap direction to
    /// the right, raises small fonts to the minimum that shaped Arabic reads at, and sets its spacings.
    /// </summary>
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
        zLabel.fontSize = DeviceInformation.DeviceType switch
        {
            eDeviceType.MOBILE => RaisedFontSize(zLabel.fontSize, refMinMobileFontSize, minMobileFontSize),
            eDeviceType.TABLET => RaisedFontSize(zLabel.fontSize, refMinTabletFontSize, minTabletFontSize),
            _ => zLabel.fontSize,
        };
        zLabel.spacingX = 0;
        zLabel.spacingY = RTL_LINE_SPACING;
        zLabel.symbolVerticalOffset = RTL_SYMBOL_VERTICAL_OFFSET;
        zLabel.ProcessText();
    }

    private static int RaisedFontSize(int zSize, int zReference, int zMinimum) =>
        zSize < zMinimum ? Math.Max(zSize - zReference, 0) + zMinimum : zSize;
}
