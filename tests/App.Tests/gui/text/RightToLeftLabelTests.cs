using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui;

public sealed class RightToLeftLabelTests
{
    [Theory]
    [InlineData(LocaleCode.ARABIC, UILabel.Alignment.Left, UIWidget.Pivot.TopLeft, UILabel.Alignment.Right, UIWidget.Pivot.TopRight, true)]
    [InlineData(LocaleCode.ARABIC, UILabel.Alignment.Center, UIWidget.Pivot.Center, UILabel.Alignment.Center, UIWidget.Pivot.Center, true)]
    [InlineData(LocaleCode.GBR, UILabel.Alignment.Left, UIWidget.Pivot.TopLeft, UILabel.Alignment.Left, UIWidget.Pivot.TopLeft, false)]
    public void A_right_to_left_locale_turns_a_label_to_the_right_and_others_leave_it(
        LocaleCode zLocale, UILabel.Alignment zAlignment, UIWidget.Pivot zPivot, UILabel.Alignment zNewAlignment, UIWidget.Pivot zNewPivot, bool zTurned)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        new SceneObject("localisation").AddComponent<LocalisationManager>().currentLocale = zLocale;
        var label = new SceneObject("label").AddComponent<UILabel>();
        label.alignment = zAlignment;
        label.pivot = zPivot;
        label.spacingX = 3;

        RTLHelper.EnsureCorrectAlignmentAndWrapping(label);

        Assert.Equal((zNewAlignment, zNewPivot), (label.alignment, label.pivot));
        Assert.Equal(zTurned ? UILabel.WrapDirection.RightToLeft : UILabel.WrapDirection.LeftToRight, label.wrapDirection);
        Assert.Equal(zTurned ? (0, 18, -8) : (3, 0, 0), (label.spacingX, label.spacingY, label.symbolVerticalOffset));
    }
}
