/*
 * Checks a font test screen whose drawing lays one cube over each glyph in a dynamic font's
 * texture. The chain runs from the screen view to the font test, to its drawing, to the font, and
 * the properties follow it afresh on each read. Entries change the label, the font adds glyphs,
 * and the next frame re-lays the cubes, so the tests step before they compare. Expected cube
 * places are worked out here from the glyph's texture rectangle and the display's world box. One
 * test builds its own display and drawing to get an awkward placement.
 */
using Brindlecut.Debug;
using Brindlecut.Engine.Text;
using Brindlecut.Engine.Ui;
using Brindlecut.Tests.Gui.Navigation;
using Brindlecut.Tests.Shell;

namespace Brindlecut.Tests.Debug.Screens;

/// <summary>The font test screen: its entries, the label copies it stacks, and the cubes it lays over the font's glyph texture.</summary>
public sealed class FontTestScreenTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();
    private readonly FontTestScreenView m_view;

    public FontTestScreenTests()
    {
        m_app.ReachInitialScreenPastTheSlides();
        m_app.GoTo(eGuiScreenType.FONT_TEST);
        m_app.Step();
        m_view = m_app.Engine.WorldInstance.FindFirstActive<FontTestScreenView>()!;
    }

    public void Dispose() => m_app.Dispose();

    private QuorrelFontTest Test => m_view.fontTest!;

    private QuorrelFontTestDrawing Drawing => Test.drawing!;

    private DynamicFont Font => Drawing.myfont!;

    /// <summary>Left, bottom, right, top of a widget in world space.</summary>
    private static (float, float, float, float) Box(UIWidget zWidget)
    {
        // Taking the minimum and maximum makes the result independent of the order in which the
        // widget lists its corners.
        var c = zWidget.worldCorners;
        return (c.Min(p => p.X), c.Min(p => p.Y), c.Max(p => p.X), c.Max(p => p.Y));
    }

    private static void AssertNear((float, float, float, float) zExpected, (float, float, float, float) zActual, string zWhat)
    {
        // World positions pass through several scales, so exact equality is too strict; the limit
        // is absolute and applies to each side on its own.
        const float tolerance = 1e-4f;
        Assert.True(MathF.Abs(zExpected.Item1 - zActual.Item1) < tolerance && MathF.Abs(zExpected.Item2 - zActual.Item2) < tolerance
            && MathF.Abs(zExpected.Item3 - zActual.Item3) < tolerance && MathF.Abs(zExpected.Item4 - zActual.Item4) < tolerance,
            zWhat + ": expected " + zExpected + ", got " + zActual);
    }

    /// <summary>Where a character's rectangle shows on the display: u from its left, v down from its top.</summary>
    private static (float, float, float, float) OnDisplay(UITexture zDisplay, Rect zUv)
    {
        // The vertical axis flips: the larger v is the lower edge. On a display with its top at
        // 100 and a height of 100, v from 0.2 to 0.5 gives a bottom of 50 and a top of 80.
        var (left, bottom, right, top) = Box(zDisplay);
        float w = right - left, h = top - bottom;
        return (left + zUv.xMin * w, top - zUv.yMax * h, left + zUv.xMax * w, top - zUv.yMin * h);
    }

    [Fact]
    public void The_screen_shows_the_glyph_texture_with_one_cube_over_each_character_and_its_size()
    {
        m_app.Step(2);
        var characters = Font.CharacterInfo;

        // At least, not exactly: the texture may hold further glyphs, as the same character takes
        // another entry at another size.
        Assert.True(characters.Count >= QuorrelFontTest.CHARACTER_SET.Length, "the test label's characters are in the texture");
        Assert.Same(Font.Texture, Drawing.fontTextureDisplay!.mainTexture);
        Assert.Equal(Font.Texture.Width + " x " + Font.Texture.Height, Test.texDeetsLabel!.text);
        Assert.Equal(characters.Count, Drawing.numChars);
        var faces = Drawing.cubes.Select(c => c.GetComponentInChildren<UISprite>()!).ToList();
        // The list of cubes may be longer than the characters, so only the leading ones are
        // required to be visible.
        Assert.All(faces.Take(characters.Count), f => Assert.True(f.IsActiveAndEnabled));
        for (int i = 0; i < characters.Count; i++)
        {
            // A glyph with no width in the texture has no rectangle to compare with, so its cube's
            // place is not checked.
            if (characters[i].Uv.width > 0f)
                AssertNear(OnDisplay(Drawing.fontTextureDisplay, characters[i].Uv), Box(faces[i]), "cube " + i + " over '" + characters[i].Character + "'");
        }
        ShellShots.Take("font-test");
    }

    [Fact]
    public void Cubes_land_on_their_characters_wherever_the_display_stands_and_follow_a_redraw()
    {
        // a display off the origin, scaled, not square: placement must take all three into account
        var holder = new SceneObject("Holder");
        // With this holder the display's local point (40, 10) lands at world (3.4, -1.8), and its
        // 300 by 100 size becomes 3 by 2.
        holder.Transform.LocalPosition = new Vector3(3f, -2f, 0f);
        holder.Transform.LocalScale = new Vector3(0.01f, 0.02f, 1f);
        var display = new SceneObject("Display", holder).AddComponent<UITexture>();
        display.Transform.LocalPosition = new Vector3(40f, 10f, 0f);
        display.SetDimensions(300, 100);
        var font = DynamicFont.Get("DejaVu Sans Mono");
        // Exactly two characters are requested before the drawing exists, which is where the count
        // of two cubes below comes from.
        font.RequestCharactersInTexture("Ag", 50);
        var template = new SceneObject("Cube", holder);
        var face = new SceneObject("Face", template).AddComponent<UISprite>();
        // Two units at half scale make a face one unit wide, so the cube's own scale equals the
        // size it is meant to cover.
        face.SetDimensions(2, 2);
        face.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var drawing = new SceneObject("Drawing").AddComponent<QuorrelFontTestDrawing>();
        drawing.fontTextureDisplay = display;
        drawing.myfont = font;
        drawing.cube = template;
        m_app.Step();

        // The template is only copied from, so the drawing must hide it or it would show as an
        // extra cube.
        Assert.False(template.ActiveSelf);
        Assert.Equal(2, drawing.cubes.Count);
        for (int i = 0; i < 2; i++)
        {
            Assert.Same(drawing.cubeContainer, drawing.cubes[i].Parent);
            Assert.Equal(0.1f, drawing.cubes[i].Transform.LocalScale.Z);
            // Cube i belongs to character i: the drawing keeps the order of the font's list, and
            // the checks depend on it.
            AssertNear(OnDisplay(display, font.CharacterInfo[i].Uv), Box(drawing.cubes[i].GetComponentInChildren<UISprite>()!), "cube " + i);
        }

        // more characters: the cubes are laid again, one more each, the spare ones shrunk away
        font.RequestCharactersInTexture("x", 50);
        m_app.Step();
        Assert.Equal(3, drawing.cubes.Count);
        AssertNear(OnDisplay(display, font.CharacterInfo[2].Uv), Box(drawing.cubes[2].GetComponentInChildren<UISprite>()!), "the new cube");

        // Spoiling the cube's scale first means that the match below can come only from the cube
        // being laid again.
        drawing.cubes[0].Transform.LocalScale = Vector3.One;
        drawing.Redraw();
        // Redraw itself only drops the count to 0; the next frame finds the characters again and
        // brings it to 3.
        Assert.Equal(0, drawing.numChars);
        m_app.Step();
        Assert.Equal(3, drawing.numChars);
        AssertNear(OnDisplay(display, font.CharacterInfo[0].Uv), Box(drawing.cubes[0].GetComponentInChildren<UISprite>()!), "the redrawn cube");
    }

    /// <summary>
    /// These strings must match the cases of the switch in the test below, which has no default: a
    /// name without a case would run no assertion.
    /// </summary>
    public static TheoryData<string> Entries => ["SizeUp", "ResetSize", "ToggleComparison", "Off", "On", "Redraw"];

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_entry_does_what_it_says(string zEntry)
    {
        var original = Test.originalLabel!;
        int size = original.fontSize;
        switch (zEntry)
        {
            case "SizeUp":
                Test.SizeUp();
                Test.SizeUp();
                // The duplicate number goes from 1 to 3 over two presses even though no copy is
                // made, because it counts presses and not labels.
                Assert.Equal((size + 2, QuorrelFontTest.CHARACTER_SET, 3), (original.fontSize, original.text, Test.nextDuplicateNumber));
                Assert.Same(original, Test.previousLabel);
                // The original is the container's one child, which shows that without duplicate no
                // copy was added.
                Assert.Single(Test.labelCont!.SceneObject.Children);
                break;
            case "ResetSize":
                // A reset at the opening size must change nothing; the second reset, after two
                // presses, has a real difference to undo.
                Test.ResetSize();
                Assert.Equal(size, original.fontSize);
                Test.SizeUp();
                Test.SizeUp();
                Test.ResetSize();
                Assert.Equal(FontTestScreenScene.ORIGINAL_FONT_SIZE, original.fontSize);
                break;
            case "ToggleComparison":
                Test.ToggleComparison();
                Assert.False(Test.comparisonLabel!.SceneObject.ActiveSelf);
                Test.ToggleComparison();
                Assert.True(Test.comparisonLabel.SceneObject.ActiveSelf);
                break;
            case "Off":
                Test.Off();
                Assert.False(Test.SceneObject.ActiveSelf);
                // The cube container is checked apart from the test object, since hiding one need
                // not hide the other.
                Assert.False(Drawing.cubeContainer!.ActiveSelf);
                break;
            case "On":
                Test.Off();
                Test.On();
                Assert.True(Test.SceneObject.ActiveSelf);
                Assert.True(Drawing.cubeContainer!.ActiveSelf);
                break;
            case "Redraw":
                // The cubes are laid during a frame, so one has to pass before the count can be
                // expected to differ from 0.
                m_app.Step();
                Assert.NotEqual(0, Drawing.numChars);
                Drawing.Redraw();
                Assert.Equal(0, Drawing.numChars);
                m_app.Step();
                Assert.Equal(Font.CharacterCount, Drawing.numChars);
                break;
        }
    }

    [Fact]
    public void Sizing_up_with_duplicate_stacks_copies_one_label_height_above_the_last_and_moves_the_container_back()
    {
        Test.duplicate = true;
        var original = Test.originalLabel!;
        var container = Test.labelCont!;
        var start = container.LocalPosition;
        // The value is thrown away: the read is there for its effect on the label and has to stay
        // ahead of the height read below.
        _ = original.printedLines;
        float height = original.height;

        Test.SizeUp();
        var first = Test.previousLabel!;
        Assert.NotSame(original, first);
        Assert.Same(container.SceneObject, first.SceneObject.Parent);
        Assert.Equal("OriginalLabel1", first.SceneObject.Name);
        // A copy's place is worked out from the label before it, using that label's height from
        // before the press and not the copy's own larger one.
        Assert.Equal(original.Transform.LocalPosition + new Vector3(0f, height, 0f), first.Transform.LocalPosition);
        // The container moves back by the copy's whole local position, and these moves add up.
        // With the original at y = 0 and heights of 60 and 62, the copies stand at 60 and 122, and
        // the container goes down 60 and then another 122, to 182 below its start.
        Assert.Equal(start - first.Transform.LocalPosition, container.LocalPosition);
        Assert.Equal((FontTestScreenScene.ORIGINAL_FONT_SIZE, FontTestScreenScene.ORIGINAL_FONT_SIZE + 1), (original.fontSize, first.fontSize));

        _ = first.printedLines;
        float firstHeight = first.height;
        var moved = container.LocalPosition;
        Test.SizeUp();
        var second = Test.previousLabel!;
        Assert.Equal("OriginalLabel2", second.SceneObject.Name);
        Assert.Equal(first.Transform.LocalPosition + new Vector3(0f, firstHeight, 0f), second.Transform.LocalPosition);
        Assert.Equal(moved - second.Transform.LocalPosition, container.LocalPosition);
        Assert.Equal(FontTestScreenScene.ORIGINAL_FONT_SIZE + 2, second.fontSize);
        // The original and its two copies.
        Assert.Equal(3, container.SceneObject.ChildCount);

        // reset shrinks only the newest copy
        Test.ResetSize();
        Assert.Equal((FontTestScreenScene.ORIGINAL_FONT_SIZE, FontTestScreenScene.ORIGINAL_FONT_SIZE + 1), (second.fontSize, first.fontSize));
    }

    [Fact]
    public void Growing_the_label_grows_the_texture_raises_the_notice_and_the_screen_follows()
    {
        int notices = 0;
        UIText.FontTextureRebuilt += () => notices++;
        m_app.Step();
        int width = Font.Texture.Width, height = Font.Texture.Height, count = Font.CharacterCount;

        // The size at which the texture grows is not fixed here, so the loop presses until the
        // area changes. The limit of 30 makes a texture that doesn't grow end in the assertion
        // below and not in an endless loop.
        for (int i = 0; i < 30 && Font.Texture.Width * Font.Texture.Height == width * height; i++)
        {
            Test.SizeUp();
            m_app.Step();
        }

        Assert.True(Font.Texture.Width * Font.Texture.Height > width * height, "the texture grew");
        Assert.True(notices >= 1);
        // Glyphs are stored per size, so the same text at larger sizes adds entries although no
        // new character is used.
        Assert.True(Font.CharacterCount > count);
        // The size text and the cube count are read with no call to Redraw, so the screen must
        // have picked up the new texture by itself.
        Assert.Equal(Font.Texture.Width + " x " + Font.Texture.Height, Test.texDeetsLabel!.text);
        Assert.Equal(Font.CharacterCount, Drawing.numChars);
        ShellShots.Take("font-test-grown");
    }

    [Fact]
    public void Leaving_the_screen_takes_the_cubes_away_and_coming_back_brings_them_again()
    {
        m_app.Step();
        // The reference is kept across both moves, so coming back must show this same container
        // and not a second one.
        var container = Drawing.cubeContainer!;
        Assert.True(container.ActiveInHierarchy);

        m_app.GoTo(eGuiScreenType.INITIAL);
        m_app.Step();
        // Read through the hierarchy, so it counts as gone whether it was switched off itself or
        // one of its parents was.
        Assert.False(container.ActiveInHierarchy);

        m_app.GoTo(eGuiScreenType.FONT_TEST);
        m_app.Step();
        Assert.True(container.ActiveInHierarchy);
        Assert.True(Test.SceneObject.ActiveInHierarchy);
    }
}
