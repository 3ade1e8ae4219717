/*
 * Checks how layouts are corrected on screens taller than about 16:9, where the widget root grows
 * from 2048 units high. On the 1080 by 2340 phone used here the root is 2048 x (2340/1080) /
 * (16/9) = 2496 units, 1.21875 times as high, with 224 units more above and below the centre. The
 * static correctors answer for the fixture's screen and for the test safe area on a
 * SuperWideCorrector component, so a test makes its fixture, and that component where needed,
 * before it asks. The corrector components act when their object is switched on, so tests set them
 * up on inactive objects.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Animation;

public sealed class SuperWideTests
{
    /// <summary>
    /// Attribute arguments must be constants, so this short name for NONE is a const.
    /// </summary>
    private const eSuperWideVerticalEdgeOverride NO_EDGE = eSuperWideVerticalEdgeOverride.NONE;

    /// <summary>A 9:19.5 phone, as common today.</summary>
    private static AnimationFixture TallPhone() => new(1080, 2340);

    /// <summary>
    /// The second screen is 2000/1110 = 1.802 times as high as it is wide, a little over 16:9 at
    /// 1.778, and still counts as not superwide, so the limit has some slack.
    /// </summary>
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

        // even with a safe area, a widget's anchors are not moved on such a screen
        var corrector = fixture.Add<SuperWideCorrector>("Corrector");
        corrector.useTestSafeArea = true;
        corrector.testSafeAreaInsetTop = 0.05f;
        corrector.testSafeAreaInsetBottom = 0.02f;
        var parent = fixture.Add<UIWidget>("Parent");
        // Both insets read 0 though the test safe area is on, as the screen is not superwide.
        Assert.Equal(0f, SuperWideCorrector.GetSafeAreaInsetTopWithinTransform(parent.Transform, fixture.Root.Transform));
        Assert.Equal(0f, SuperWideCorrector.GetSafeAreaInsetBottomWithinTransform(parent.Transform, fixture.Root.Transform));
    }

    /// <summary>
    /// 224 is half of 2496 - 2048. A positive or zero Y counts as nearer the top and moves up, a
    /// negative one moves down, and the edge override beats the sign: 0 with BOTTOM goes to -224.
    /// Scaling gives 900 x 1.21875 = 1096.9, rounded to 1097.
    /// </summary>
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
        // A height of 1648 leaves 400 of 2048 blank; keeping those 400 on the tall root gives 2496
        // - 400 = 2096, and the multiplier is the ratio of that to the old height.
        Assert.Equal(2096f / 1648f, SuperWideCorrector.GetWidgetYSizeMultiplier(eSuperWideSizeCorrection.TUTORIAL_BG_MAINTAIN_NEGATIVE_SPACE, 1648));

        var o = fixture.Add("Root");
        o.SetActive(false);
        var root = o.AddComponent<UIRoot>();
        // Waking this component is what writes the tall height to the root it refers to, so the
        // reference must be set first.
        o.AddComponent<WidgetRootSuperWide>().root = root;
        o.SetActive(true);
        Assert.Equal(2496, root.manualHeight);
    }

    /// <summary>
    /// 200 x 1.21875 = 243.75 rounds to 244. 1848 leaves a margin of 200, so 2496 - 200 = 2296. For
    /// 2200 the margin would be -152, and it is taken as zero.
    /// </summary>
    [Theory]
    [InlineData(eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE, 200, 244)]
    [InlineData(eSuperWideSizeCorrection.TUTORIAL_BG_MAINTAIN_NEGATIVE_SPACE, 1848, 2296)]
    // taller than the authored screen: no blank margin to keep, so it takes the whole tall screen
    [InlineData(eSuperWideSizeCorrection.TUTORIAL_BG_MAINTAIN_NEGATIVE_SPACE, 2200, 2496)]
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
        // 0.05 x 2496 = 124.8 rounds to 125, and 0.02 x 2496 = 49.9 to 50. A top inset lowers Y
        // and a bottom inset raises it: -900 + 50 = -850.
        Assert.Equal(125, SuperWideCorrector.GetSafeAreaInsetTopInWidgetRoot());
        Assert.Equal(775, SuperWideCorrector.CorrectIntegerWidgetYPos(900, eSuperWidePosCorrection.SHIFT_DOWN_BY_SAFE_TOP, NO_EDGE));
        Assert.Equal(-850, SuperWideCorrector.CorrectIntegerWidgetYPos(-900, eSuperWidePosCorrection.SHIFT_UP_BY_SAFE_BOTTOM, NO_EDGE));
        // Two moves add up here: 224 up with the screen edge, then down by the top inset, as 900
        // is on the top side.
        Assert.Equal(1124 - 125, SuperWideCorrector.CorrectIntegerWidgetYPos(900, eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SAFE_AREA_EDGE, NO_EDGE));
    }

    [Fact]
    public void A_screen_side_slide_actor_keeps_its_distance_from_its_own_edge()
    {
        using var fixture = TallPhone();
        var o = fixture.Add("Slide");
        o.SetActive(false);
        var slide = o.AddComponent<WidgetScreenSideSlideTransitionActor>();
        // The side decides the edge, not the sign of Y: both ends, 0 and 300, move down by 224,
        // where their sign alone would move them up.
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

    /// <summary>A tall phone whose root is as tall as the corrector says, with a test safe area of 5% at the top and 2% at the bottom.</summary>
    private static AnimationFixture TallPhoneWithSafeArea()
    {
        var fixture = TallPhone();
        var root = fixture.Root.GetComponent<UIRoot>()!;
        // manualHeight must be set before UpdateScale, which works out the scale from it. The
        // insets then come out in units of a 2496-high root.
        root.manualHeight = WidgetRootSuperWide.SCREEN_HEIGHT_IN_WIDGET_ROOT;
        root.UpdateScale();
        var corrector = fixture.Add<SuperWideCorrector>("Corrector");
        corrector.useTestSafeArea = true;
        corrector.testSafeAreaInsetTop = 0.05f;
        corrector.testSafeAreaInsetBottom = 0.02f;
        return fixture;
    }

    /// <summary>An object whose components are created together when it is switched on.</summary>
    private static SceneObject Inactive(AnimationFixture zFixture, string zName, SceneObject? zParent = null, Vector3 zPosition = default)
    {
        var o = zFixture.Add(zName, zParent);
        o.SetActive(false);
        // The position is set while the object is off, so a corrector that reads it on waking
        // finds it in place.
        o.Transform.LocalPosition = zPosition;
        return o;
    }

    /// <summary>
    /// The top anchor starts at -10 and the bottom one at 10; the insets are 125 and 50. The two
    /// shift modes move both anchors by the same amount, so their distance stays 20 (-135 and
    /// -115), while the two-sided mode gives -135 and 60. With moveBottom off the bottom anchor
    /// stays at 10.
    /// </summary>
    [Theory]
    [InlineData(eSuperWideAnchoredPosCorrection.TOP_DOWN_BOTTOM_UP_FOR_RESP_SAFE_AREAS, true, -135, 60)]
    [InlineData(eSuperWideAnchoredPosCorrection.SHIFT_DOWN_FOR_TOP_SAFE_AREA, true, -135, -115)]
    [InlineData(eSuperWideAnchoredPosCorrection.SHIFT_UP_FOR_BOTTOM_SAFE_AREA, true, 40, 60)]
    [InlineData(eSuperWideAnchoredPosCorrection.SHIFT_DOWN_FOR_TOP_SAFE_AREA, false, -135, 10)]
    [InlineData(eSuperWideAnchoredPosCorrection.NONE, true, -10, 10)]
    public void Each_anchor_correction_moves_the_anchors_it_names_by_their_inset(eSuperWideAnchoredPosCorrection zCorrection, bool zMoveBottom, int zTop, int zBottom)
    {
        using var fixture = TallPhoneWithSafeArea();
        var parent = fixture.Add<UIWidget>("Parent");
        parent.SetDimensions(1536, 2496);
        var anchoredObject = Inactive(fixture, "Anchored", parent.SceneObject);
        var anchored = anchoredObject.AddComponent<UISprite>();
        anchored.topAnchor.target = parent.Transform;
        anchored.topAnchor.absolute = -10;
        anchored.bottomAnchor.target = parent.Transform;
        anchored.bottomAnchor.absolute = 10;
        var corrector = anchoredObject.AddComponent<AnchoredPosSuperWideCorrector>();
        corrector.correction = zCorrection;
        corrector.moveBottom = zMoveBottom;
        anchoredObject.SetActive(true);
        // 124.8 and 49.9 units of a 2496-unit root
        Assert.Equal((zTop, zBottom), (anchored.topAnchor.absolute, anchored.bottomAnchor.absolute));
    }

    [Fact]
    public void Scroll_bars_keep_clear_of_the_safe_area_in_the_roots_units_and_a_loose_anchor_corrector_says_why_it_cannot()
    {
        using var fixture = TallPhoneWithSafeArea();
        var parent = fixture.Add<UIWidget>("Parent");
        parent.SetDimensions(1536, 2496);

        UISprite Bar(string zName, bool zSafeTop, bool zSafeBottom)
        {
            var barObject = Inactive(fixture, zName, parent.SceneObject);
            var bar = barObject.AddComponent<UISprite>();
            var height = barObject.AddComponent<GuiAdjustableScrollBarHeight>();
            height.topGapHeight.mobile = 100;
            height.bottomGapHeight.mobile = 40;
            height.heightCorrection = eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE;
            height.includeSafeAreaInTopGap = zSafeTop;
            height.includeSafeAreaInBottomGap = zSafeBottom;
            barObject.SetActive(true);
            return bar;
        }
        var high = Bar("Bar", true, false);
        // The rounded inset is added to the top gap: 2496 - 225 - 40 = 2231. The gaps themselves
        // stay 100 and 40 in spite of the height correction.
        Assert.Equal(2496 - (100 + 125) - 40, high.height);
        // The gaps differ, so the bar's centre moves by half their difference, 92.5 down, to stay
        // between them.
        Assert.Equal((40f - 225f) * 0.5f, high.Transform.LocalPosition.Y);
        // the bottom gap takes the bottom inset, 49.9 units
        var low = Bar("LowBar", false, true);
        Assert.Equal(2496 - 100 - (40 + 50), low.height);
        Assert.Equal((90f - 100f) * 0.5f, low.Transform.LocalPosition.Y);

        // Made with new and not through the fixture, this object has no root or parent. The
        // corrector logs that and leaves the anchor at -10.
        var loose = new SceneObject("Loose");
        loose.SetActive(false);
        loose.AddComponent<UISprite>().topAnchor.absolute = -10;
        loose.AddComponent<AnchoredPosSuperWideCorrector>().correction = eSuperWideAnchoredPosCorrection.SHIFT_DOWN_FOR_TOP_SAFE_AREA;
        loose.SetActive(true);
        Assert.Equal(-10, loose.GetComponent<UISprite>()!.topAnchor.absolute);
        Assert.Contains(fixture.Engine.LogInstance.Entries, e => e.Message == "AnchoredPosSuperWideCorrector cannot apply if widgetrect doesn't have a root & a parent");
    }

    [Fact]
    public void Scales_cameras_positions_and_slide_tweens_are_corrected_once_when_created()
    {
        using var fixture = TallPhoneWithSafeArea();
        var scaled = Inactive(fixture, "Scaled");
        scaled.Transform.LocalScale = new Vector3(2f, 2f, 2f);
        scaled.AddComponent<Transform3DScaleSuperWideCorrector>().correction = eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE;
        scaled.SetActive(true);
        // The scale grows on all three axes, 2 x 1.21875, so the object keeps its proportions.
        Assert.Equal(new Vector3(2.4375f, 2.4375f, 2.4375f), scaled.Transform.LocalScale);

        var marker = fixture.Add("Marker");
        // away from the origin, so the camera is moved about the marker and not about the origin
        marker.Transform.Position = new Vector3(0f, 40f, 5f);
        var cameraObject = new SceneObject("PerspectiveCamera");
        cameraObject.SetActive(false);
        cameraObject.Transform.Position = marker.Transform.Position + new Vector3(0f, 0f, -10f);
        var distance = cameraObject.AddComponent<PerspectiveCamDistanceSuperWideCorrector>();
        distance.targetMarker = marker.Transform;
        distance.targetCorrection = eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE;
        cameraObject.SetActive(true);
        // The offset from the marker grows, -10 x 1.21875, and Y stays at the marker's 40. Scaled
        // about the origin, Y would have become 48.75.
        Assert.Equal(-12.1875f, cameraObject.Transform.Position.Z - marker.Transform.Position.Z, 3);
        Assert.Equal(40f, cameraObject.Transform.Position.Y, 3);

        // the same place, 900 above the root's centre, corrected in the root's units or in the object's own
        var offset = fixture.Add("Offset");
        offset.Transform.LocalPosition = new Vector3(0f, 100f, 0f);
        var inRoot = Inactive(fixture, "InRoot", offset, new Vector3(0f, 800f, 0f));
        var position = inRoot.AddComponent<PosSuperWideCorrector>();
        position.correction = eSuperWidePosCorrection.SCALE_FROM_CENTER;
        position.mode = PosSuperWideCorrector.eMode.ACTUAL_POS_IN_ROOT;
        inRoot.SetActive(true);
        // In root mode the parent's 100 counts: 100 + 800 = 900 becomes 1097, and taking the 100
        // off again gives the local Y.
        Assert.Equal(1097f - 100f, inRoot.Transform.LocalPosition.Y, 2);
        var raw = Inactive(fixture, "Raw", offset, new Vector3(0f, 800f, 0f));
        raw.AddComponent<PosSuperWideCorrector>().correction = eSuperWidePosCorrection.SCALE_FROM_CENTER;
        raw.SetActive(true);
        // With mode left at its default only the local 800 is scaled, to 975.
        Assert.Equal(975f, raw.Transform.LocalPosition.Y);

        var slideObject = Inactive(fixture, "Slides");
        var top = slideObject.AddComponent<DebugScreenSideSlideTransition>();
        top.Side = DebugScreenSideSlideTransition.eScreenSide.TOP;
        top.posIn = new Vector3(0f, -100f, 0f);
        top.posOut = new Vector3(0f, -100f, 0f);
        var plain = slideObject.AddComponent<DebugSlideTransition>();
        plain.posIn = new Vector3(0f, -100f, 0f);
        plain.posOut = new Vector3(0f, -100f, 0f);
        var slides = slideObject.AddComponent<DebugSlideTransitionSuperWideCorrector>();
        slides.inSuperWide = eSuperWidePosCorrection.OFFSET_FROM_NEAREST_SCREEN_EDGE;
        slides.outSuperWide = eSuperWidePosCorrection.NONE;
        slideObject.SetActive(true);
        // a top-side slide keeps its distance from the top even below the centre; a plain one goes by its sign
        Assert.Equal((124f, -100f), (top.PosIn.Y, top.PosOut.Y));
        // Both slides start at -100: 224 up gives 124 and 224 down gives -324. The out ends use
        // NONE and stay.
        Assert.Equal((-324f, -100f), (plain.PosIn.Y, plain.PosOut.Y));
    }

    /// <summary>
    /// The insets and the maximum are the view's defaults. A panel of 900 gives 880, so the insets
    /// take 20 in all; 1200 would give 1180 and is held at 1000.
    /// </summary>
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

    /// <summary>
    /// The layer takes the root's height, and its width grows in step: 1536 x 2496 / 2048 = 1872.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 1536, 2048)]
    [InlineData(1080, 2340, 1872, 2496)]
    public void A_background_layer_covers_the_screen_height_and_keeps_the_pictures_shape(int zScreenWidth, int zScreenHeight, int zWidth, int zHeight)
    {
        using var fixture = new AnimationFixture(zScreenWidth, zScreenHeight);
        var layer = fixture.Add<UITexture>("Layer");
        GuiBackgroundView.SizeLayer(layer, 1536);
        Assert.Equal((zWidth, zHeight), (layer.width, layer.height));
    }

    [Fact]
    public void Scroll_panels_and_size_actors_grow_once_and_only_soft_or_constraining_panels_count()
    {
        using var fixture = TallPhoneWithSafeArea();
        UIPanel Panel(string zName, UIPanel.Clipping zClipping)
        {
            var o = Inactive(fixture, zName);
            var panel = o.AddComponent<UIPanel>();
            panel.clipping = zClipping;
            panel.baseClipRegion = new Vector4(0f, 100f, 800f, 1000f);
            o.AddComponent<ScrollPanelSizeSuperWideCorrector>().heightCorrection = eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE;
            o.SetActive(true);
            return panel;
        }
        // Only the fourth value, the height, grows: 1000 x 1.21875 = 1218.75, rounded to 1219,
        // with the centre Y of 100 kept. With Clipping.None nothing changes.
        Assert.Equal(new Vector4(0f, 100f, 800f, 1219f), Panel("Soft", UIPanel.Clipping.SoftClip).baseClipRegion);
        Assert.Equal(new Vector4(0f, 100f, 800f, 1000f), Panel("Plain", UIPanel.Clipping.None).baseClipRegion);

        var sizeObject = Inactive(fixture, "Size");
        var size = sizeObject.AddComponent<WidgetSizeTransitionActor>();
        size.sizeIn = new Vector2(300.4f, 200f);
        size.sizeOut = new Vector2(300f, 1848f);
        var corrector = sizeObject.AddComponent<WidgetSizeTimelineActorSuperWideCorrector>();
        corrector.inVertical = eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE;
        corrector.inVerticalPost = eSuperWideCorrectionPostMod.SUBTRACT_TOP_SAFE_AREA;
        corrector.outVertical = eSuperWideSizeCorrection.TUTORIAL_BG_MAINTAIN_NEGATIVE_SPACE;
        sizeObject.SetActive(true);
        // The correction comes first and the inset after it: 200 grows to 244, then 244 - 125 =
        // 119. The width has no correction set but is still rounded, 300.4 to 300.
        Assert.Equal(new Vector2(300f, 244f - 125f), size.ObjectIn);
        Assert.Equal(new Vector2(300f, 2296f), size.ObjectOut);
    }

    private sealed class DepthChanger : SceneComponent
    {
        public UIWidget? target;
        public int depth;

        /// <summary>
        /// Writes the depth on each Update, so the field must be set before the first Step or the
        /// target drops to 0.
        /// </summary>
        protected override void Update() => target!.depth = depth;
    }

    [Fact]
    public void A_relative_depth_follows_its_target_within_the_frame_the_target_changes()
    {
        using var fixture = new AnimationFixture();
        var target = fixture.Add<UISprite>("Target");
        target.depth = 5;
        var o = Inactive(fixture, "Above");
        var depth = o.AddComponent<RespectiveDepth>();
        depth.target = target;
        depth.thisWidget = o.AddComponent<UISprite>();
        depth.depthOffset = 2;
        o.SetActive(true);
        Assert.Equal(7, depth.thisWidget.depth);

        fixture.Add<DepthChanger>("Changer").target = target;
        fixture.Engine.WorldInstance.FindFirstActive<DepthChanger>()!.depth = 10;
        // The change comes during this frame's Update, so 10 + 2 = 12 is reached only if the
        // follower applies its offset after that, in the same frame.
        fixture.Step();
        Assert.Equal(12, depth.thisWidget.depth);
    }
}
