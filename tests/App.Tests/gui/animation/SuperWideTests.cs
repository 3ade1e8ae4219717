using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Animation;

public sealed class SuperWideTests
{
    private const eSuperWideVerticalEdgeOverride NO_EDGE = eSuperWideVerticalEdgeOverride.NONE;

    /// <summary>A 9:19.5 phone, as common today.</summary>
    private static AnimationFixture TallPhone() => new(1080, 2340);

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(1110, 2000)]
    public void Screens_no_taller_than_sixteen_nine_are_not_corrected(int zWidth, int zHeight)
    {
        using var fixture = new AnimationFixture(zWidth, zHeight);
        Assert.False(WidgetRootSuperWide.SuperWide);
        Assert.Equal(2048, WidgetRootSuperWide.SCREEN_HEIGHT_IN_WIDGET_ROOT);
        Assert.Equal(1f, SuperWideCorrector.GetWidgetYSizeMultiplier(eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE, 2048));
        Assert.Equal(900, SuperWideCorrector.CorrectIntegerWidgetYPos(900, eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SCREEN_EDGE, NO_EDGE));
        Assert.Equal(900, SuperWideCorrector.CorrectIntegerWidgetYPos(900, eSuperWidePosCorrection.SCALE_FROM_CENTER, NO_EDGE));
    }

    [Theory]
    [InlineData(900, eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SCREEN_EDGE, NO_EDGE, 1124)]
    [InlineData(-900, eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SCREEN_EDGE, NO_EDGE, -1124)]
    [InlineData(0, eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SCREEN_EDGE, NO_EDGE, 224)]
    [InlineData(0, eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SCREEN_EDGE, eSuperWideVerticalEdgeOverride.BOTTOM, -224)]
    [InlineData(900, eSuperWidePosCorrection.SCALE_FROM_CENTER, NO_EDGE, 1097)]
    [InlineData(900, eSuperWidePosCorrection.NONE, NO_EDGE, 900)]
    public void A_tall_phone_moves_positions_as_the_corrections_say(int zY, eSuperWidePosCorrection zCorrection, eSuperWideVerticalEdgeOverride zEdge, int zExpected)
    {
        using var fixture = TallPhone();
        Assert.Equal(zExpected, SuperWideCorrector.CorrectIntegerWidgetYPos(zY, zCorrection, zEdge));
    }

    [Fact]
    public void A_tall_phone_gets_a_taller_root_and_sizes_grow_with_it()
    {
        using var fixture = TallPhone();
        Assert.True(WidgetRootSuperWide.SuperWide);
        Assert.Equal(2496, WidgetRootSuperWide.SCREEN_HEIGHT_IN_WIDGET_ROOT);
        Assert.Equal(1.21875f, SuperWideCorrector.GetWidgetYSizeMultiplier(eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE, 2048));
        Assert.Equal(2096f / 1648f, SuperWideCorrector.GetWidgetYSizeMultiplier(eSuperWideSizeCorrection.TUTORIAL_BG_MAINTAIN_NEGATIVE_SPACE, 1648));

        var o = fixture.Add("Root");
        o.SetActive(false);
        var root = o.AddComponent<UIRoot>();
        o.AddComponent<WidgetRootSuperWide>().root = root;
        o.SetActive(true);
        Assert.Equal(2496, root.manualHeight);
    }

    [Theory]
    [InlineData(eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE, 200, 244)]
    [InlineData(eSuperWideSizeCorrection.TUTORIAL_BG_MAINTAIN_NEGATIVE_SPACE, 1848, 2296)]
    public void A_widget_size_corrector_grows_its_widget_once(eSuperWideSizeCorrection zCorrection, int zHeight, int zExpected)
    {
        using var fixture = TallPhone();
        var o = fixture.Add("Widget");
        o.SetActive(false);
        o.AddComponent<UISprite>().SetDimensions(300, zHeight);
        var corrector = o.AddComponent<WidgetSizeSuperWideCorrector>();
        corrector.heightCorrection = zCorrection;
        o.SetActive(true);
        Assert.Equal((300, zExpected), (o.GetComponent<UISprite>()!.width, o.GetComponent<UISprite>()!.height));
    }

    [Fact]
    public void The_test_safe_area_shifts_positions_by_the_rounded_inset()
    {
        using var fixture = TallPhone();
        var corrector = fixture.Add<SuperWideCorrector>("Corrector");
        corrector.useTestSafeArea = true;
        corrector.testSafeAreaInsetTop = 0.05f;
        corrector.testSafeAreaInsetBottom = 0.02f;
        Assert.Equal(125, SuperWideCorrector.GetSafeAreaInsetTopInWidgetRoot());
        Assert.Equal(775, SuperWideCorrector.CorrectIntegerWidgetYPos(900, eSuperWidePosCorrection.SHIFT_DOWN_BY_SAFE_TOP, NO_EDGE));
        Assert.Equal(-850, SuperWideCorrector.CorrectIntegerWidgetYPos(-900, eSuperWidePosCorrection.SHIFT_UP_BY_SAFE_BOTTOM, NO_EDGE));
        Assert.Equal(1124 - 125, SuperWideCorrector.CorrectIntegerWidgetYPos(900, eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SAFE_AREA_EDGE, NO_EDGE));
    }

    [Fact]
    public void A_screen_side_slide_actor_keeps_its_distance_from_its_own_edge()
    {
        using var fixture = TallPhone();
        var o = fixture.Add("Slide");
        o.SetActive(false);
        var slide = o.AddComponent<WidgetScreenSideSlideTransitionActor>();
        slide.side = DebugScreenSideSlideTransition.eScreenSide.BOTTOM;
        slide.posIn = new Vector3(5f, 0f, 0f);
        slide.posOut = new Vector3(5f, 300f, 0f);
        var corrector = o.AddComponent<ObjectSlideTransitionActorSuperWideCorrector>();
        corrector.inSuperWide = eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SCREEN_EDGE;
        corrector.outSuperWide = eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SCREEN_EDGE;
        o.SetActive(true);
        Assert.Equal(new Vector3(5f, -224f, 0f), slide.In);
        Assert.Equal(new Vector3(5f, 76f, 0f), slide.Out);
    }

    [Theory]
    [InlineData(1200, 1000)]
    [InlineData(900, 880)]
    public void A_screen_width_view_fits_its_widget_inside_the_insets_up_to_its_maximum(int zPanelWidth, int zExpected)
    {
        using var fixture = new AnimationFixture();
        var panel = fixture.Add<UIPanel>("Screen");
        panel.clipping = UIPanel.Clipping.ConstrainButDontClip;
        panel.baseClipRegion = new Vector4(0f, 0f, zPanelWidth, 2048f);
        var widget = fixture.Add<UISprite>("Widget", panel.SceneObject);
        var view = fixture.Add<ScreenWidthResponseView>("View");
        view.widget = widget;
        view.fullScreenPanel = panel;
        view.RefreshView();
        Assert.Equal(zExpected, widget.width);
    }
}
