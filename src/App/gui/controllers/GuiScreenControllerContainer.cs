/*
 * GuiController creates this container and exposes it as Screens, through which callers reach the
 * controller of a given screen. The property initialisers build all the controllers together with
 * the container, and the properties have no setter, so each instance lasts as long as the
 * container and any field it holds carries over between visits to its screen. A controller added
 * here in the same way needs a constructor that takes no arguments.
 */
namespace Brindlecut.Gui;

/// <summary>One controller per screen that has one, made once with the GUI controller.</summary>
public class GuiScreenControllerContainer
{
    /// <summary>
    /// A nested container, so its controllers are reached one level deeper, through Screens.Ugc.
    /// </summary>
    public UgcScreenControllerContainer Ugc { get; } = new();

    public TakePhotoScreenController TakePhotoScreenController { get; } = new();

    public DrawingScreenController DrawingScreenController { get; } = new();

    public WaitScreenController WaitScreenController { get; } = new();

    public ChoosePlayerAnswerScreenController ChoosePlayerAnswerScreenController { get; } = new();

    public CardEntryScreenController CardEntryScreenController { get; } = new();

    public NameEntryScreenController NameEntryScreenController { get; } = new();

    public PartyContinueScreenController PartyContinueScreenController { get; } = new();

    public QuickDrawPhotoScreenController QuickDrawPhotoScreenController { get; } = new();

    public MimicThisPhotoScreenController MimicThisPhotoScreenController { get; } = new();

    public PassPlayTakePhotoScreenController PassPlayTakePhotoScreenController { get; } = new();

    public PassPlayPassScreenController PassPlayPassScreenController { get; } = new();

    public PartyUgcPickerScreenController PartyUgcPickerScreenController { get; } = new();

    public ProfilePortraitPhotoScreenController ProfilePortraitPhotoScreenController { get; } = new();

    public ManualIpEntryScreenController ManualIpEntryScreenController { get; } = new();

    public TextEntryScreenController TextEntryScreenController { get; } = new();

    public ConnectionHelpScreenController ConnectionHelpScreenController { get; } = new();
}
