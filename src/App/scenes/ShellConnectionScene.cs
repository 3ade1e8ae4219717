/*
 * Assembles four screens in code, each through a Build method that hangs one screen object under
 * the given parent and returns nothing, so the result lives only in the scene tree.
 * ShellFrontScene supplies the screen object and its title, ViewKit and PartyScene supply the
 * widgets, and the methods here wire those into the screen's view and, where the screen takes
 * input, its relayer. The methods share no state and do not depend on one another. Positions are
 * relative to the parent object, so moving a container moves what was built under it.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Scenes;

/// <summary>Builds the screens that help the phone reach a console: the chooser, manual address entry, connection help and Wi-Fi Direct.</summary>
public static class ShellConnectionScene
{
    /// <summary>One console per row, tall enough for its name over the app it runs.</summary>
    public const int CONSOLE_BUTTON_HEIGHT = 200;

    /// <summary>The example the empty address field shows: an address as a home router gives one.</summary>
    public const string EXAMPLE_ADDRESS = "192.168.0.10";

    /// <summary>The confirmation area slides up from below the screen in a third of a second.</summary>
    public const float CONFIRMATION_SLIDE_SECONDS = 0.3f;

    /// <summary>
    /// The scrolling list and the empty notice are siblings under the screen, so the notice stays
    /// put while the rows scroll. The button container sits inside the list and needs both the
    /// scroll view and the row template before the view can use it.
    /// </summary>
    public static void BuildChooser(SceneObject zScreens)
    {
        var screen = ShellFrontScene.Screen(zScreens, "CHOOSE_VORN");
        var view = screen.AddComponent<ChooseVORNScreenView>();
        var relayer = screen.AddComponent<ChooseVORNScreenUserInputRelayer>();
        ShellFrontScene.Title(screen, "ChooseConsole_Title", "ChooseConsole_Subtitle");
        view.numVORNLabel = ViewKit.Label(screen, "Count", "(0)", 0f, 520f, ShellFrontScene.CONTENT_WIDTH, 90, 60, ViewKit.CARD);

        var list = ViewKit.Child(screen, "List", 0f, 400f);
        list.AddComponent<UIPanel>().depth = 5;
        var scroll = list.AddComponent<UIScrollView>();
        scroll.movement = UIScrollView.Movement.Vertical;
        scroll.restrictWithinPanel = false;
        var buttons = ViewKit.Child(list, "Buttons");
        var container = buttons.AddComponent<ChooseVORNScreenButtonContainerView>();
        container.scrollView = scroll;

        // The face is 200 - 24 = 176 high within a row of 200, which leaves 24 units between
        // neighbouring faces. Its own caption is empty because the row carries two separate
        // labels.
        var template = ViewKit.Button<ChooseVORNScreenConsoleConnectButton>(buttons, "ConsoleButtonTemplate", "", 0f, 0f, 900, CONSOLE_BUTTON_HEIGHT - 24, ViewKit.CARD);
        // an undrawn widget a row high: the rows keep a gap between their faces
        template.widget = ViewKit.Child(template.SceneObject, "Row").AddComponent<UIWidget>();
        template.widget.SetDimensions(900, CONSOLE_BUTTON_HEIGHT);
        // Measured about their centres, the name covers -12 to 68 and the app line -72 to -16: 4
        // units apart, and both inside the face's -88 to 88.
        template.VORNName = ViewKit.Label(template.SceneObject, "ConsoleName", "", 0f, 28f, 820, 80, 60, ViewKit.INK, 4);
        // Repeats the y at which the name label was built; change the two together.
        template.nameYWithApp = 28f;
        template.appRunning = ViewKit.Label(template.SceneObject, "AppRunning", "", 0f, -44f, 820, 56, 40, ViewKit.ACCENT_DARK, 4);
        container.buttonTemplate = template;
        view.buttonContainer = container;
        // The view receives the parent object, so the card and its message are shown or hidden as
        // one.
        var notice = ViewKit.Child(screen, "NoConsoles", 0f, 120f);
        ViewKit.Sprite(notice, "Card", 0f, 0f, 960, 560, ViewKit.CARD, 60f, 1);
        PartyScene.LocalLabel(notice, "Message", "ChooseConsole_NoneFound", 0f, 0f, 860, 480, 54, ViewKit.INK, 2);
        view.noConsolesNotice = notice;
        relayer.mobileInputs = new ChooseVORNScreenDeviecSpecificUserInputs { buttonContainer = container };
        relayer.tabletInputs = relayer.mobileInputs;
    }

    /// <summary>
    /// The field, the warning and the confirmation area hang under one container view, which the
    /// screen view reaches them through; the relayer is given the field and the connect button
    /// directly.
    /// </summary>
    public static void BuildManualIpEntry(SceneObject zScreens)
    {
        var screen = ShellFrontScene.Screen(zScreens, "MANUAL_IP_ENTRY");
        var view = screen.AddComponent<ManualIpEntryScreenView>();
        var relayer = screen.AddComponent<ManualIpEntryScreenUserInputRelayer>();
        ShellFrontScene.Title(screen, "ManualIP_Title", "ManualIP_Subtitle");

        var container = ViewKit.Child(screen, "Container").AddComponent<ManualIpEntryScreenContainerView>();
        var fieldObject = ViewKit.Child(container.SceneObject, "AddressField", 0f, 320f);
        var face = fieldObject.AddComponent<UISprite>();
        face.color = ViewKit.CARD;
        face.cornerRadius = ViewKit.BUTTON_RADIUS;
        face.depth = 2;
        face.SetDimensions(900, 170);
        // The touch area repeats the face's 900 by 170; resize both together, or touches will no
        // longer match what is drawn.
        fieldObject.AddComponent<BoxCollider>().size = new Vector3(900f, 170f, 0f);
        fieldObject.AddComponent<GuiRemoteInteractiveElement>();
        var fieldLabel = ViewKit.Label(fieldObject, "Text", "", 0f, 0f, 840, 140, 80, ViewKit.INK, 3);
        var field = fieldObject.AddComponent<GuiInputFieldView>();
        field.label = fieldLabel;
        field.inputType = UIInput.InputType.Standard;
        container.ipInputField = field;
        // an example address in the empty field, in the quieter ink of a hint, so it does not read as typed
        var prompt = fieldObject.AddComponent<InputFieldPromptView>();
        prompt.field = field;
        // Same place, box, type size and depth as the typed text, so the two look alike but for
        // the ink. The prompt takes the label's scene object, not the label.
        prompt.placeholder = ViewKit.Label(fieldObject, "Placeholder", EXAMPLE_ADDRESS, 0f, 0f, 840, 140, 80, ViewKit.PLACEHOLDER_INK, 3).SceneObject;

        // The field's lower edge is at 320 - 85 = 235 and the pill's upper edge at 150 + 55 = 205,
        // so the warning clears the field by 30 units.
        var invalid = ViewKit.Child(container.SceneObject, "InvalidAddress", 0f, 150f);
        // on a pill of its own: the screen's warm backdrop would swallow the red
        ViewKit.Sprite(invalid, "Pill", 0f, 0f, 940, 110, ViewKit.CARD, 55f, 2);
        PartyScene.LocalLabel(invalid, "Message", "ManualIP_InvalidMessage", 0f, 0f, 880, 90, 50, ViewKit.WARNING, 3);
        container.invalidIpFeed = invalid;

        var area = ViewKit.Child(container.SceneObject, "ConfirmationArea", 0f, -500f);
        var panel = area.AddComponent<SlidingPanelView>();
        var controller = area.AddComponent<TransitionController>();
        // The shown position must equal the one the area is built at, -500. The hidden one has to
        // clear the screen: with a root 2048 high the bottom edge is at -1024, and the 420-high
        // backing at -1400 reaches up only to -1190.
        controller.timeline = PartyScene.SlideTimeline(area, new Vector3(0f, -500f, 0f), new Vector3(0f, -1400f, 0f), CONFIRMATION_SLIDE_SECONDS);
        panel.transitionController = controller;
        // until the address is whole the connect button waits, unlit, where it will come in
        var waiting = ViewKit.Child(container.SceneObject, "ConnectWaiting", 0f, -500f);
        // under the area, whose button covers it wholly once it has come in
        ViewKit.Sprite(waiting, "Face", 0f, 0f, 860, 220, ViewKit.UNLIT, ViewKit.BUTTON_RADIUS, -1);
        // The caption id matches the real button's, so only the colours seem to change when that
        // button arrives. Depth 0 lies over the waiting face at -1 and under the area's backing at
        // 1.
        PartyScene.LocalLabel(waiting, "Caption", "ManualIP_ConnectButtonLabel", 0f, 0f, 820, 200, 64, ViewKit.CARD, 0);
        ViewKit.Sprite(area, "Backing", 0f, 0f, ShellScreen.WidgetWidth, 420, new Color(0f, 0f, 0f, 0.25f), 0f, 1);
        // A child of the sliding area, so it travels with the panel and needs no movement of its
        // own.
        var connect = PartyScene.Button<GuiSimpleButtonView>(area, "ConnectButton", "ManualIP_ConnectButtonLabel", 0f, 0f, 860, 220, ViewKit.ACCENT);
        container.confirmationArea = panel;

        view.containerView = container;
        relayer.mobileInputs = new ManualIpEntryScreenDeviceSpecificUserInputs { ipInputField = field, connectButton = connect };
        relayer.tabletInputs = relayer.mobileInputs;
    }

    public static void BuildConnectionHelp(SceneObject zScreens)
    {
        var screen = ShellFrontScene.Screen(zScreens, "CONNECTION_HELP");
        screen.AddComponent<ConnectionHelpScreenView>();
        var relayer = screen.AddComponent<ConnectionHelpScreenUserInputRelayer>();
        ShellFrontScene.Title(screen, "ConnectionHelp_Title");
        // The card ends at 260 - 280 = -20 and the first button starts at -200 + 95 = -105, so a
        // taller card has 85 units to grow into.
        ViewKit.Sprite(screen, "Card", 0f, 260f, 960, 560, ViewKit.CARD, 60f);
        PartyScene.LocalLabel(screen, "Body", "ConnectionHelp_Body", 0f, 260f, 860, 480, 52, ViewKit.INK);
        var address = PartyScene.Button<GuiSimpleButtonView>(screen, "EnterAddressButton", "Shell_EnterAddressButtonLabel", 0f, -200f, 900, 190, ViewKit.ACCENT);
        var direct = PartyScene.Button<GuiSimpleButtonView>(screen, "WifiDirectButton", "ConnectionHelp_WifiDirectButtonLabel", 0f, -440f, 900, 190, ViewKit.TEAL);
        relayer.mobileInputs = new ConnectionHelpScreenDeviceSpecificUserInputs { enterIPAddressButton = address, wifiDirectButton = direct };
        relayer.tabletInputs = relayer.mobileInputs;
    }

    /// <summary>
    /// Instructions only: the screen has no buttons, hence no relayer.
    /// </summary>
    public static void BuildWifiDirect(SceneObject zScreens)
    {
        var screen = ShellFrontScene.Screen(zScreens, "WIFI_DIRECT");
        screen.AddComponent<WifiDirectScreenView>();
        ShellFrontScene.Title(screen, "WifiDirect_Title");
        ViewKit.Sprite(screen, "Card", 0f, 100f, 960, 900, ViewKit.CARD, 60f);
        // The text starts empty because the localised label component added to the same object
        // holds the string id.
        ViewKit.Label(screen, "Steps", "", 0f, 100f, 860, 820, 52, ViewKit.INK, 3, UILabel.Alignment.Left)
            .SceneObject.AddComponent<ConstantLocalisedLabel>().stringId = "WifiDirect_Steps";
    }
}
