/*
 * Builds the party continue screen as a tree of scene objects and wires its widgets to the view
 * and the input relayer. Build makes one titled panel with two groups in it, a continue button and
 * a hold-to-start button, and gives the view the owner of each. BuildStartButton stacks the round
 * button's layers, then hands the finished parts to both the view and the shared inputs. The
 * relayer gets the shared inputs object while it is still empty, so later code must fill in that
 * same instance, not replace it.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the party continue screen: the continue button, or the round hold-to-start button with its ring, fill and glow.</summary>
public static class PartyContinueScene
{
    /// <summary>
    /// Diameter of the round face. The fill, glow and touch area use it too, so they stay lined up
    /// when it changes.
    /// </summary>
    public const int START_BUTTON_SIZE = 560;

    /// <summary>Holding for two seconds is long enough not to start by accident and short enough not to feel stuck.</summary>
    public const float START_FILL_SEC = 2f;

    /// <summary>The ring's pulse once full, before the game is asked to start.</summary>
    public const float START_FILLED_SEC = 0.5f;

    /// <summary>
    /// Added to the diameter, not the radius: the ring sprite is 560 + 40 = 600 across, so 20 shows
    /// on each side of the face.
    /// </summary>
    public const int RING_WIDTH = 40;

    public static void Build(SceneObject zScreens)
    {
        var screen = PartyScene.Screen(zScreens, eGuiScreenType.PARTY_CONTINUE);
        var view = screen.AddComponent<PartyContinueScreenView>();
        var relayer = screen.AddComponent<PartyContinueScreenUserInputRelayer>();
        var shared = new PartyContinueScreenSharedUserInputs();
        relayer.sharedInputs = shared;
        relayer.mobileInputs = relayer.tabletInputs = new PartyContinueScreenDeviceSpecificUserInputs();
        var panel = PartyScene.TitledPanel(screen, "PartyHoldingTitle", PartyScene.PANEL_WIDTH, 900);

        // Both groups put their button at y -60 in the same panel, so they overlap if shown
        // together; separate owners let the view treat each group as a whole.
        var continueOwner = ViewKit.Child(panel.SceneObject, "ContinueButtonOwner");
        PartyScene.LocalLabel(continueOwner, "Hint", "PartyContinueHint", 0f, 250f, 900, 120, 56, ViewKit.INK);
        shared.continueButton = PartyScene.Button<GuiSimpleButtonView>(continueOwner, "ContinueButton", "PartyContinueButtonLabel", 0f, -60f, 760, 220, ViewKit.ACCENT);
        view.continueButtonOwner = continueOwner;

        var startOwner = ViewKit.Child(panel.SceneObject, "StartButtonOwner");
        PartyScene.LocalLabel(startOwner, "Hint", "PartyStartHint", 0f, 360f, 900, 100, 52, ViewKit.INK);
        BuildStartButton(startOwner, view, shared);
        view.startButtonOwner = startOwner;
    }

    /// <summary>
    /// Layers go up by depth: ring 2, face 3, fill 4, glow 5, labels 6 and 7. A new layer has to
    /// fit into that order, or it hides the text or the fill.
    /// </summary>
    private static void BuildStartButton(SceneObject zOwner, PartyContinueScreenView zView, PartyContinueScreenSharedUserInputs zShared)
    {
        var buttonObject = ViewKit.Child(zOwner, "StartGameButton", 0f, -60f);
        var start = buttonObject.AddComponent<StartGameButtonView>();
        start.outerCircleSprite = ViewKit.Sprite(buttonObject, "OuterCircle", 0f, 0f, START_BUTTON_SIZE + RING_WIDTH, START_BUTTON_SIZE + RING_WIDTH, ViewKit.TEAL, (START_BUTTON_SIZE + RING_WIDTH) / 2f, 2);
        start.startingCircleColour = ViewKit.TEAL;
        start.outerCircleFlash = ViewKit.CARD;
        ViewKit.Sprite(buttonObject, "Face", 0f, 0f, START_BUTTON_SIZE, START_BUTTON_SIZE, ViewKit.ACCENT_DARK, START_BUTTON_SIZE / 2f, 3);

        var fillObject = ViewKit.Child(buttonObject, "Fill");
        var fillView = fillObject.AddComponent<StartGameFillView>();
        var fillButtonObject = ViewKit.Child(fillObject, "FillButton");
        var fill = ViewKit.Sprite(fillButtonObject, "FillSprite", 0f, 0f, START_BUTTON_SIZE, START_BUTTON_SIZE, ViewKit.ACCENT, START_BUTTON_SIZE / 2f, 4);
        fill.type = UISprite.Type.Filled;
        fill.fillDirection = UISprite.FillDirection.Vertical;
        // The fill starts empty, so the dark face shows through until the hold begins to raise it.
        fill.fillAmount = 0f;
        var touch = ViewKit.Child(fillButtonObject, "TouchArea");
        touch.AddComponent<BoxCollider>().size = new Vector3(START_BUTTON_SIZE, START_BUTTON_SIZE, 0f);
        // One button instance serves the hold-to-fill view, the start view and the shared inputs,
        // so all three follow the same touch.
        var touchButton = touch.AddComponent<GuiSimpleButtonView>();
        var fillButton = fillButtonObject.AddComponent<SpriteFillButtonView>();
        fillButton.button = touchButton;
        fillButton.fillSprite = fill;
        fillButton.fillDuration = START_FILL_SEC;
        start.fillController = fillView;
        start.startButton = touchButton;

        start.textLabel = PartyScene.LocalLabel(buttonObject, "Label", "PartyStartButtonLabel", 0f, 0f, START_BUTTON_SIZE - 80, 200, 72, ViewKit.CARD, 6);
        // the text that fades in over the last quarter of the fill
        start.textContainer = PartyScene.LocalLabel(buttonObject, "FullLabel", "PartyStartButtonFullLabel", 0f, -180f, START_BUTTON_SIZE - 80, 90, 52, ViewKit.CARD, 7);
        start.overlaySprite = ViewKit.Sprite(buttonObject, "Glow", 0f, 0f, START_BUTTON_SIZE, START_BUTTON_SIZE, new Color(1f, 1f, 1f, 0.35f), START_BUTTON_SIZE / 2f, 5);

        var filledObject = ViewKit.Child(buttonObject, "Filled");
        // The sequence's one step is a plain wait, so it lasts exactly START_FILLED_SEC.
        start.filledSequence = filledObject.AddComponent<Sequence>();
        ViewKit.Child(filledObject, "Pulse").AddComponent<WaitSequenceStep>().duration = START_FILLED_SEC;

        zView.startGameButtonView = start;
        zShared.startGameButtonView = start;
        zShared.startGameButton = touchButton;
    }
}
