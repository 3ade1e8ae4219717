/*
 * Describes how a drawing screen should open, as a small object that Json.NET can write and read
 * back. The static presets pair each intent with a navigation mode, and DrawingScreenState copies
 * the values out when it is built from one. The instruction is the part that changes through
 * setters, so Clone gives a caller its own object to set the text on.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>How the drawing screen starts: navigation area, intent and instruction.</summary>
public class DrawingScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    /// <summary>
    /// The presets are shared instances, and readonly protects the reference, not the contents.
    /// Setting InstructionText on one changes it for all later users, so clone it first.
    /// </summary>
    public static readonly DrawingScreenInitialConfiguration PartyGameTopDrawerDrawing = new(eGuiNavigationAreaMode.SHOWING_NOTHING, eDrawingScreenIntent.PARTY_GAME_TOP_DRAWER_DRAWING);
    public static readonly DrawingScreenInitialConfiguration PartyGameCanvasDrawing = new(eGuiNavigationAreaMode.SHOWING_NOTHING, eDrawingScreenIntent.PARTY_GAME_CANVAS_DRAWING);
    public static readonly DrawingScreenInitialConfiguration PartyGameQuickDrawDrawing = new(eGuiNavigationAreaMode.SHOWING_NOTHING, eDrawingScreenIntent.PARTY_GAME_QUICK_DRAW_DRAWING);
    /// <summary>
    /// The one preset that shows a back button.
    /// </summary>
    public static readonly DrawingScreenInitialConfiguration ChallengeDrawing = new(eGuiNavigationAreaMode.SHOWING_BACK_BUTTON, eDrawingScreenIntent.CHALLENGE_DRAWING);
    public static readonly DrawingScreenInitialConfiguration PassPlayDrawing = new(eGuiNavigationAreaMode.SHOWING_NOTHING, eDrawingScreenIntent.PASS_PLAY_DRAWING);

    /// <summary>
    /// Json.NET skips private fields by default; the attribute is what includes them.
    /// </summary>
    [JsonProperty]
    private eGuiNavigationAreaMode navigationAreaMode;

    [JsonProperty]
    private eDrawingScreenIntent intent;

    [JsonProperty]
    private string? instructionText;

    [JsonProperty]
    private bool instructionTextIsStringId;

    /// <summary>
    /// Leaves the instruction text null, whereas the constructor below starts it as an empty
    /// string, so readers must accept both.
    /// </summary>
    public DrawingScreenInitialConfiguration()
    {
    }

    public DrawingScreenInitialConfiguration(eGuiNavigationAreaMode zNavigationAreaMode, eDrawingScreenIntent zIntent)
    {
        navigationAreaMode = zNavigationAreaMode;
        intent = zIntent;
        instructionText = "";
    }

    public eGuiNavigationAreaMode NavigationAreaMode => navigationAreaMode;

    public eDrawingScreenIntent Intent => intent;

    public string? InstructionText
    {
        get => instructionText;
        set => instructionText = value;
    }

    public bool InstructionTextIsStringId
    {
        get => instructionTextIsStringId;
        set => instructionTextIsStringId = value;
    }

    /// <summary>A copy with the same modes and instruction text; the string-id flag is not copied (callers set it again).</summary>
    public static DrawingScreenInitialConfiguration Clone(DrawingScreenInitialConfiguration zToClone) =>
        new(zToClone.navigationAreaMode, zToClone.intent) { instructionText = zToClone.instructionText };
}
