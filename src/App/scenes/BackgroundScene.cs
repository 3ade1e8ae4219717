/*
 * Assembles the background's object tree and returns its GuiBackgroundView with the parts linked
 * in. Build makes the base and front textures, then the gradient, then hands the front texture to
 * BuildSequences, whose two sequences both act on it. Widgets are stacked by depth: 0 for the
 * base, 1 for the front and 2 for the gradient. The two textures are only sized and ordered here
 * and are given no picture.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Builds the background: the base and front picture layers, the gradient over them, the two
/// change sequences (a cross-fade and a cut). The pictures come from the background catalogue.
/// </summary>
public static class BackgroundScene
{
    /// <summary>A cross-fade is short enough not to hold up a screen change.</summary>
    public const float CROSS_FADE_SEC = 0.45f;

    /// <summary>The gradient darkens the lower screen a little so cards stand out.</summary>
    public const float GRADIENT_ALPHA = 0.18f;

    public static GuiBackgroundView Build(SceneObject zRoot, int zWidth, int zHeight)
    {
        var background = Child(zRoot, "Background");
        // Set before any child is made: Child copies its parent's layer at creation, so a later
        // change would not reach objects already made.
        background.Layer = CameraLayers.BACKGROUND;
        background.AddComponent<UIPanel>().depth = GuiRootScene.BACKGROUND_PANEL_DEPTH;
        var view = background.AddComponent<GuiBackgroundView>();
        view.backgroundTexture = Layer(background, "BaseLayer", zWidth, zHeight, 0);
        view.frontBgTexture = Layer(background, "FrontLayer", zWidth, zHeight, 1);
        // Starts invisible, so the base layer shows until a sequence brings the front in.
        view.frontBgTexture.alpha = 0f;

        var gradient = Child(background, "Gradient");
        var shade = gradient.AddComponent<UISprite>();
        shade.spriteName = "Gradient";
        shade.color = new Color(0f, 0f, 0f, GRADIENT_ALPHA);
        // Half the height, centred a quarter below the middle: with a height of 1920 it is 960
        // tall at -480 and so spans -960 to 0, the lower half.
        shade.SetDimensions(zWidth, zHeight / 2);
        shade.depth = 2;
        gradient.Transform.LocalPosition = new Vector3(0f, -zHeight / 4f, 0f);
        view.gradient = gradient;

        view.sequenceController = BuildSequences(background, view.frontBgTexture);
        return view;
    }

    private static UITexture Layer(SceneObject zParent, string zName, int zWidth, int zHeight, int zDepth)
    {
        var layer = Child(zParent, zName).AddComponent<UITexture>();
        layer.SetDimensions(zWidth, zHeight);
        layer.depth = zDepth;
        return layer;
    }

    private static GuiBackgroundSequenceController BuildSequences(SceneObject zParent, UITexture zFront)
    {
        var controller = Child(zParent, "Sequences").AddComponent<GuiBackgroundSequenceController>();

        var smooth = Child(controller.SceneObject, "CrossFade").AddComponent<GuiBackgroundSequence>();
        smooth.backgroundType = eBackgroundSequenceType.SMOOTH;
        var fadeStep = Child(smooth.SceneObject, "FadeIn");
        var fade = fadeStep.AddComponent<DebugSpriteColourTransition>();
        fade.sprite = zFront;
        fade.transitionDuration = CROSS_FADE_SEC;
        var step = fadeStep.AddComponent<TransitionSequenceStep>();
        step.transition = fade;
        step.intendedTransitionState = DebugTransition.eState.IN;

        // The cut brings in the same front texture, but through an initialise step and with no
        // duration set here.
        var cut = Child(controller.SceneObject, "Cut").AddComponent<GuiBackgroundSequence>();
        cut.backgroundType = eBackgroundSequenceType.CUT;
        var cutStep = Child(cut.SceneObject, "Show");
        var show = cutStep.AddComponent<DebugSpriteColourTransition>();
        show.sprite = zFront;
        var instant = cutStep.AddComponent<TransitionSequenceInitialiseStep>();
        instant.transition = show;
        instant.intendedTransitionState = DebugTransition.eState.IN;
        return controller;
    }

    private static SceneObject Child(SceneObject zParent, string zName) => new(zName, zParent) { Layer = zParent.Layer };
}
