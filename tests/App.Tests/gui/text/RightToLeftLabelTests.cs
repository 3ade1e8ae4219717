/*
 * Runs RTLHelper.EnsureCorrectAlignmentAndWrapping on a bare UILabel and compares its layout
 * fields before and after. Each row gives a locale, a starting layout and the layout expected from
 * it.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui;

public sealed class RightToLeftLabelTests
{
    /// <summary>
    /// Left alignment becomes right, while centred and justified text keep theirs. A left pivot
    /// moves to the same height on the right. Sizes below 40 rise to 40 (24, 30 and 39 do) and
    /// larger ones stay, as 48 and 52 show.
    /// </summary>
    [Theory]
    [InlineData(LocaleCode.ARABIC, UILabel.Alignment.Left, UIWidget.Pivot.TopLeft, 24, UILabel.Alignment.Right, UIWidget.Pivot.TopRight, 40, true)]
    [InlineData(LocaleCode.ARABIC, UILabel.Alignment.Left, UIWidget.Pivot.Left, 40, UILabel.Alignment.Right, UIWidget.Pivot.Right, 40, true)]
    [InlineData(LocaleCode.ARABIC, UILabel.Alignment.Justified, UIWidget.Pivot.BottomLeft, 52, UILabel.Alignment.Justified, UIWidget.Pivot.BottomRight, 52, true)]
    [InlineData(LocaleCode.ARABIC, UILabel.Alignment.Center, UIWidget.Pivot.Center, 39, UILabel.Alignment.Center, UIWidget.Pivot.Center, 40, true)]
    [InlineData(LocaleCode.ARABIC, UILabel.Alignment.Right, UIWidget.Pivot.TopRight, 30, UILabel.Alignment.Right, UIWidget.Pivot.TopRight, 40, true)]
    [InlineData(LocaleCode.ARABIC, UILabel.Alignment.Center, UIWidget.Pivot.Top, 48, UILabel.Alignment.Center, UIWidget.Pivot.Top, 48, true)]
    [InlineData(LocaleCode.GBR, UILabel.Alignment.Left, UIWidget.Pivot.TopLeft, 24, UILabel.Alignment.Left, UIWidget.Pivot.TopLeft, 24, false)]
    public void A_right_to_left_locale_turns_a_label_to_the_right_and_others_leave_it(LocaleCode zLocale, UILabel.Alignment zAlignment, UIWidget.Pivot zPivot, int zSize,
        UILabel.Alignment zNewAlignment, UIWidget.Pivot zNewPivot, int zNewSize, bool zTurned)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        // The locale is set directly, so no string tables are needed.
        new SceneObject("localisation").AddComponent<LocalisationManager>().currentLocale = zLocale;
        var label = new SceneObject("label").AddComponent<UILabel>();
        label.alignment = zAlignment;
        label.pivot = zPivot;
        label.fontSize = zSize;
        // A non-zero start, so that the reset to 0 shows.
        label.spacingX = 3;
        // Pins the device type under which the expected numbers hold.
        Assert.Equal(eDeviceType.MOBILE, DeviceInformation.DeviceType);

        RTLHelper.EnsureCorrectAlignmentAndWrapping(label);

        Assert.Equal((zNewAlignment, zNewPivot, zNewSize), (label.alignment, label.pivot, label.fontSize));
        Assert.Equal(zTurned ? UILabel.WrapDirection.RightToLeft : UILabel.WrapDirection.LeftToRight, label.wrapDirection);
        // The spacing and offset are the same for every turned row, whatever its font size.
        Assert.Equal(zTurned ? (0, 18, -8) : (3, 0, 0), (label.spacingX, label.spacingY, label.symbolVerticalOffset));
    }
}
