/*
 * Assembles five front-end screens as trees of scene objects, one Build method per screen, each
 * adding its screen under the given parent. Screen and Title are the common start, and
 * ShellConnectionScene uses them too, so a change to either shows on its screens as well. Widgets
 * come from ViewKit and PartyScene; the methods then store references to them in the views and in
 * the input objects that the relayers hold. Nothing is kept here between calls, and no Build
 * method relies on another having run.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the front-end screens of the shell: start-up, initial intro, main menu, legal information and marketing.</summary>
public static class ShellFrontScene
{
    /// <summary>The widget root is 2048 high; a 9:16 phone shows about 1150 of width, so content stays within 1060.</summary>
    public const int CONTENT_WIDTH = 1060;

    /// <summary>Dots of the play button's spinner: enough to read as turning, few enough to see each one.</summary>
    public const int SPINNER_DOTS = 8;

    /// <summary>
    /// Neighbouring dots of eight stand 2 * 70 * sin(22.5°), about 54 units, apart, so dots 30 wide
    /// keep some 24 units between them. A smaller radius or more dots closes that gap.
    /// </summary>
    public const float SPINNER_RADIUS = 70f;

    /// <summary>
    /// "STARTUP" gives an object named "Screen_STARTUP"; callers pass the name without the prefix.
    /// </summary>
    public static SceneObject Screen(SceneObject zScreens, string zName) => ViewKit.Child(zScreens, "Screen_" + zName);

    /// <summary>
    /// Takes string ids, not finished text. With a null subtitle no label is created at all, rather
    /// than an empty one.
    /// </summary>
    public static void Title(SceneObject zScreen, string zTitleId, string? zSubtitleId = null)
    {
        PartyScene.LocalLabel(zScreen, "Title", zTitleId, 0f, 760f, CONTENT_WIDTH, 180, 110, ViewKit.CARD);
        if (zSubtitleId != null)
            PartyScene.LocalLabel(zScreen, "Subtitle", zSubtitleId, 0f, 620f, CONTENT_WIDTH, 120, 52, ViewKit.CARD);
    }

    public static void BuildStartup(SceneObject zScreens)
    {
        var screen = Screen(zScreens, "STARTUP");
        screen.AddComponent<StartupScreenView>();
        ViewKit.Sprite(screen, "Badge", 0f, 0f, 1000, 480, ViewKit.CARD, 60f);
        // The name is given as plain text, so it stays the same in each language, while the
        // loading line below goes through a string id.
        ViewKit.Label(screen, "Name", "Brindlecut", 0f, 40f, 900, 220, 160, ViewKit.INK);
        PartyScene.LocalLabel(screen, "Loading", "Startup_Loading", 0f, -140f, 900, 100, 56, ViewKit.ACCENT_DARK);
    }

    public static void BuildInitialIntro(SceneObject zScreens)
    {
        var screen = Screen(zScreens, "INITIAL_INTRO");
        screen.AddComponent<InitialIntroScreenView>();
        // Same box and type size as on the start-up screen, but in the card colour, as there is no
        // card behind it here.
        ViewKit.Label(screen, "Name", "Brindlecut", 0f, 0f, 900, 220, 160, ViewKit.CARD);
    }

    public static void BuildMainMenu(SceneObject zScreens)
    {
        var screen = Screen(zScreens, "INITIAL");
        var view = screen.AddComponent<MainMenuScreenView>();
        var relayer = screen.AddComponent<MainMenuScreenUserInputRelayer>();
        // Both input objects are handed to the relayer while still empty and filled as the buttons
        // are built. That relies on the relayer holding the same objects, so do not replace them
        // with new ones further down.
        var shared = new MainMenuScreenSharedUserInputs();
        var mobile = new MainMenuScreenDeviceSpecificUserInputs();
        relayer.sharedInputs = shared;
        relayer.mobileInputs = mobile;
        relayer.tabletInputs = mobile;

        ViewKit.Label(screen, "Name", "Brindlecut", 0f, 790f, CONTENT_WIDTH, 200, 150, ViewKit.CARD);
        PartyScene.LocalLabel(screen, "Tagline", "Shell_Tagline", 0f, 660f, CONTENT_WIDTH, 90, 52, ViewKit.CARD);

        var container = ViewKit.Child(screen, "ConsoleButtons", 0f, 330f);
        var containerView = container.AddComponent<ConsoleButtonContainerView>();
        view.containerView = containerView;
        var play = ViewKit.Button<ConsoleConnectButtonView>(container, "PlayButton", "", 0f, 0f, 860, 300, ViewKit.ACCENT_DARK);
        // A second face of the same size over the button's darker one. The caption and hint are
        // its children, so hiding its object takes them along and leaves the plain dark button.
        var face = ViewKit.Sprite(play.SceneObject, "CanConnect", 0f, 0f, 860, 300, ViewKit.ACCENT, ViewKit.BUTTON_RADIUS, 3);
        PartyScene.LocalLabel(face.SceneObject, "Caption", "MainMenu_PlayButtonLabel", 0f, 30f, 800, 140, 120, ViewKit.CARD, 4);
        PartyScene.LocalLabel(face.SceneObject, "Hint", "MainMenu_PlayHint", 0f, -80f, 800, 70, 44, ViewKit.CARD, 4);
        play.canConnectVisuals = face;
        shared.partyGameButton = play;
        containerView.consoleConnectButton = play;

        // A sibling of the play button, not a child, so it can be shown while the button's bright
        // face is hidden. Its depths, 4 and 5, put it above that face at 3.
        var trying = ViewKit.Child(container, "TryingConnection", 0f, -20f);
        PartyScene.LocalLabel(trying, "Searching", "MainMenu_Searching", 0f, 80f, 800, 80, 50, ViewKit.CARD, 4);
        var spinner = trying.AddComponent<ConnectButtonSpinnerView>();
        // Must be set before the loop, which builds the dots in this colour.
        spinner.resetColour = new Color(1f, 1f, 1f, 0.25f);
        for (int i = 0; i < SPINNER_DOTS; i++)
        {
            // Starts at the top and runs clockwise: dot 0 is at 90°, dot 2 at 0° on the right, dot
            // 4 at -90° at the bottom. The order matters because the colours are added in step
            // with the dots.
            double angle = Math.PI / 2 - i * 2 * Math.PI / SPINNER_DOTS;
            // The ring's centre is lowered by 60 to clear the searching text: the top dot sits at
            // 70 - 60 = 10. A radius of 15 on a 30-unit square makes it round.
            spinner.dots.Add(ViewKit.Sprite(trying, "Dot" + i, (float)(Math.Cos(angle) * SPINNER_RADIUS), (float)(Math.Sin(angle) * SPINNER_RADIUS) - 60f, 30, 30, spinner.resetColour, 15f, 5));
            // Opacity falls from 1 at dot 0 through 0.5 at dot 4 to 0.125 at dot 7. Without the
            // cast to float, i / 8 would be integer division and leave all of them opaque.
            spinner.colours.Add(new Color(1f, 1f, 1f, 1f - i / (float)SPINNER_DOTS));
        }
        containerView.spinner = spinner;
        containerView.tryingConnectionVisuals = trying;

        shared.chooseVORNButton = PartyScene.Button<GuiSimpleButtonView>(screen, "ChooseConsoleButton", "MainMenu_ChooseConsoleButtonLabel", 0f, 60f, 860, 150, ViewKit.TEAL);
        // Two tickets 410 wide at -225 and 225 leave 40 units between them and end at -430 and
        // 430, flush with the 860-wide buttons.
        mobile.drawingCreateHubButton = PartyScene.Button<GuiSimpleButtonView>(screen, "DrawingTicket", "MainMenu_DrawButtonLabel", -225f, -190f, 410, 240, ViewKit.CARD, ViewKit.INK);
        mobile.writingCreateHubButton = PartyScene.Button<GuiSimpleButtonView>(screen, "WritingTicket", "MainMenu_WriteButtonLabel", 225f, -190f, 410, 240, ViewKit.CARD, ViewKit.INK);
        mobile.passPlayGameButton = PartyScene.Button<GuiSimpleButtonView>(screen, "PassPlayTicket", "MainMenu_PassPlayButtonLabel", 0f, -460f, 860, 200, ViewKit.CARD, ViewKit.INK);
        mobile.marketingButton = PartyScene.Button<GuiSimpleButtonView>(screen, "MarketingButton", "MainMenu_MarketingButtonLabel", -225f, -700f, 410, 130, ViewKit.TEAL);
        shared.quitGameButton = PartyScene.Button<GuiSimpleButtonView>(screen, "QuitButton", "MainMenu_QuitButtonLabel", 225f, -700f, 410, 130, ViewKit.TEAL);
        // the development entries: the simulated console's setup and the three test screens, in small
        // type so that each caption fits the narrow buttons in two lines without shrinking
        GuiSimpleButtonView Development(string zName, string zStringId, int zColumn)
        {
            // Columns 0 to 3 land at -327, -109, 109 and 327, centred on the screen. Buttons 206
            // wide leave gaps of 12, and the outer edges fall at 430, in line with the rows above;
            // a fifth column would break that.
            const float step = 218f;
            var button = ViewKit.Button<GuiSimpleButtonView>(screen, zName, "", (zColumn - 1.5f) * step, -880f, 206, 110, ViewKit.INK);
            PartyScene.LocalLabel(button.SceneObject, "Caption", zStringId, 0f, 0f, 190, 100, 34, ViewKit.CARD);
            return button;
        }
        shared.debugGameButton = Development("DebugGameButton", "MainMenu_DebugGameButtonLabel", 0);
        shared.cameraFXTestButton = Development("CameraFxTestButton", "MainMenu_CameraFxTestButtonLabel", 1);
        shared.flickTestButton = Development("FlickTestButton", "MainMenu_FlickTestButtonLabel", 2);
        shared.fontTestButton = Development("FontTestButton", "MainMenu_FontTestButtonLabel", 3);
    }

    public static void BuildLegalInfo(SceneObject zScreens)
    {
        var screen = Screen(zScreens, "LEGAL_INFO");
        var view = screen.AddComponent<LegalInfoScreenView>();
        var relayer = screen.AddComponent<LegalInfoScreenUserInputRelayer>();
        // All four links go into the shared inputs, so this screen needs no separate phone and
        // tablet sets.
        var shared = new LegalInfoScreenSharedUserInputs();
        relayer.sharedInputs = shared;
        Title(screen, "Legal_Title");
        view.version = ViewKit.Label(screen, "Version", "v", 0f, 560f, CONTENT_WIDTH, 80, 50, ViewKit.CARD);
        shared.developerLogoLink = PartyScene.Button<GuiSimpleButtonView>(screen, "DeveloperLink", "Legal_DeveloperLinkLabel", 0f, 300f, 860, 160, ViewKit.CARD, ViewKit.INK);
        shared.mobileLogoLink = PartyScene.Button<GuiSimpleButtonView>(screen, "MobileLink", "Legal_MobileLinkLabel", 0f, 100f, 860, 160, ViewKit.CARD, ViewKit.INK);
        shared.privacyPolicyLink = PartyScene.Button<GuiSimpleButtonView>(screen, "PrivacyPolicyLink", "Legal_PrivacyPolicyLinkLabel", 0f, -150f, 860, 150, ViewKit.TEAL);
        shared.termsOfUseLink = PartyScene.Button<GuiSimpleButtonView>(screen, "TermsOfUseLink", "Legal_TermsOfUseLinkLabel", 0f, -340f, 860, 150, ViewKit.TEAL);
    }

    public static void BuildMarketing(SceneObject zScreens)
    {
        var screen = Screen(zScreens, "MARKETING");
        screen.AddComponent<MarketingScreenView>();
        Title(screen, "Marketing_Title");
        ViewKit.Sprite(screen, "Poster", 0f, 0f, 900, 900, ViewKit.CARD, 60f);
        // The text box leaves 60 units at the poster's sides and 150 above and below.
        PartyScene.LocalLabel(screen, "Pitch", "Marketing_Pitch", 0f, 0f, 780, 600, 64, ViewKit.INK);
    }
}
