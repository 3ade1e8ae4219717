using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>
/// Puts the party game's screen views into the GUI root, each in place of the stand-in card the
/// root made for its screen type, and holds the pieces those screens are drawn from.
/// </summary>
public static class PartyScene
{
    /// <summary>A 9:16 phone shows about 1150 of the 2048-high root's width; party content keeps inside 1060.</summary>
    public const int CONTENT_WIDTH = 1060;

    /// <summary>The card behind a holding screen's texts.</summary>
    public const int PANEL_WIDTH = 1000;

    public const int PANEL_HEIGHT = 700;

    public const float TITLE_Y = 800f;

    /// <summary>The profile steps' titles stand lower: the profile crumbs run above them, under the row of corner buttons and the chat bar.</summary>
    public const float PROFILE_TITLE_Y = 690f;

    public const int PROFILE_TITLE_HEIGHT = 140;

    public const int PROFILE_TITLE_SIZE = 90;

    public static void Build(GuiView zGuiView)
    {
        var screens = zGuiView.mainScreenContainer!.SceneObject;
        ShellScene.Replace(screens, eGuiScreenType.GENERAL_HOLDING, PartyHoldingScene.BuildGeneralHolding);
        ShellScene.Replace(screens, eGuiScreenType.JOINED_GAME, PartyHoldingScene.BuildJoinedGame);
        ShellScene.Replace(screens, eGuiScreenType.WAIT, PartyHoldingScene.BuildWait);
        ShellScene.Replace(screens, eGuiScreenType.LOOK_AT_TV_HOLDING, PartyHoldingScene.BuildLookAtTv);
        ShellScene.Replace(screens, eGuiScreenType.OTHER_PHOTO_HOLDING, PartyHoldingScene.BuildOtherPhotoHolding);
        ShellScene.Replace(screens, eGuiScreenType.OTHER_UGC_HOLDING, PartyHoldingScene.BuildOtherUgcHolding);
        ShellScene.Replace(screens, eGuiScreenType.JOKER_EARNED, PartyHoldingScene.BuildJokerEarned);
        ShellScene.Replace(screens, eGuiScreenType.QUICK_DRAW_HOLDING, PartyHoldingScene.BuildQuickDrawHolding);
        ShellScene.Replace(screens, eGuiScreenType.PARTY_CONTINUE, PartyContinueScene.Build);
        ShellScene.Replace(screens, eGuiScreenType.CARD_ENTRY, PartyProfileScene.BuildCardEntry);
        ShellScene.Replace(screens, eGuiScreenType.NAME_ENTRY, PartyProfileScene.BuildNameEntry);
        ShellScene.Replace(screens, eGuiScreenType.CONFIRM_PROFILE, PartyProfileScene.BuildConfirmProfile);
        ShellScene.Replace(screens, eGuiScreenType.CHOOSE_PLAYER_ANSWER, PartyAnswerScene.Build);
        ShellScene.Replace(screens, eGuiScreenType.PROFILE_PORTRAIT_PHOTO, PartyPhotoScene.BuildPortrait);
        ShellScene.Replace(screens, eGuiScreenType.MIMIC_PHOTO, PartyPhotoScene.BuildMimic);
        ShellScene.Replace(screens, eGuiScreenType.QUICK_DRAW_PHOTO, PartyPhotoScene.BuildQuickDraw);
        ShellScene.Replace(screens, eGuiScreenType.PARTY_UGC_PICKER, PartyPickerScene.Build);
    }

    public static SceneObject Screen(SceneObject zScreens, eGuiScreenType zType) => ViewKit.Child(zScreens, "Screen_" + zType);

    /// <summary>A label whose text comes from the string tables.</summary>
    public static UILabel LocalLabel(SceneObject zParent, string zName, string zStringId, float zX, float zY, int zWidth, int zHeight, int zFontSize, Color zColour, int zDepth = 3,
        UILabel.Alignment zAlignment = UILabel.Alignment.Center)
    {
        var label = ViewKit.Label(zParent, zName, "", zX, zY, zWidth, zHeight, zFontSize, zColour, zDepth, zAlignment);
        label.SceneObject.AddComponent<ConstantLocalisedLabel>().stringId = zStringId;
        return label;
    }

    /// <summary>A label whose string id the view picks at run time.</summary>
    public static T DynamicLabel<T>(SceneObject zParent, string zName, float zX, float zY, int zWidth, int zHeight, int zFontSize, Color zColour, int zDepth = 3)
        where T : DynamicLocalisedLabel, new()
    {
        var label = ViewKit.Label(zParent, zName, "", zX, zY, zWidth, zHeight, zFontSize, zColour, zDepth);
        return label.SceneObject.AddComponent<T>();
    }

    /// <summary>A localised button caption over a rounded face.</summary>
    public static T Button<T>(SceneObject zParent, string zName, string zStringId, float zX, float zY, int zWidth, int zHeight, Color zFace, Color? zInk = null, int zDepth = 2)
        where T : SceneComponent, new()
    {
        var button = ViewKit.Button<T>(zParent, zName, "", zX, zY, zWidth, zHeight, zFace, zInk, zDepth);
        LocalLabel(button.SceneObject, "Caption", zStringId, 0f, 0f, zWidth - 40, zHeight - 20, Math.Min(64, zHeight / 2), zInk ?? ViewKit.CARD, zDepth + 1);
        return button;
    }

    /// <summary>The screen's title at the top and its panel, with the usual intro and outro over both.</summary>
    public static UISprite TitledPanel(SceneObject zScreen, string zTitleId, int zWidth = PANEL_WIDTH, int zHeight = PANEL_HEIGHT, float zY = 0f, params UIWidget[] zTexts)
    {
        var title = LocalLabel(zScreen, "Title", zTitleId, 0f, TITLE_Y, CONTENT_WIDTH, 180, 100, ViewKit.CARD);
        // one line, shrunk when long: a second line would rise into the row of corner buttons
        title.maxLineCount = 1;
        var panel = ViewKit.Sprite(zScreen, "Panel", 0f, zY, zWidth, zHeight, ViewKit.CARD, 60f);
        ScreenTransitionScene.Add(zScreen, panel, [title, .. zTexts]);
        return panel;
    }

    /// <summary>A timeline that slides an object between its shown and hidden places.</summary>
    public static TransitionTimeline SlideTimeline(SceneObject zTarget, Vector3 zShown, Vector3 zHidden, float zSeconds)
    {
        var slide = ScreenTransitionScene.Slide(zTarget, zShown, zHidden, zSeconds);
        var timeline = new TransitionTimeline { TransitionDuration = zSeconds };
        timeline.entries.Add(new TransitionTimelineEntry(0f, zSeconds, slide));
        return timeline;
    }

    /// <summary>The 3D screens draw no background of their own: this backdrop stands behind their cards.</summary>
    public static UISprite Backdrop(SceneObject zScreen) =>
        ViewKit.Sprite(zScreen, "Backdrop", 0f, 0f, GuiRootScene.BACKGROUND_WIDTH * 2, GuiRootScene.MANUAL_HEIGHT * 2, GuiRootScene.BACKGROUND_COLOUR, 0f, -10);
}
