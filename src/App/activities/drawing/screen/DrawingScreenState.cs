/*
 * Keeps what the drawing screen must remember while it is open, in fields that Json.NET can save
 * and restore. It starts from a DrawingScreenInitialConfiguration, whose values are copied once,
 * so later changes to that object do not reach the screen. The input handler and tool views read
 * it, and DrawingScreenController writes the flags that change during drawing.
 */
using Newtonsoft.Json;

namespace Brindlecut.Activities;

/// <summary>The drawing screen: its areas, intent, flow, texture and instruction.</summary>
public class DrawingScreenState : TransitioningGuiScreenState, IWritableDrawingScreenState
{
    public enum eScreenFlowState
    {
        IN = 0,
        LEAVING = 1,
    }

    /// <summary>
    /// Starts with the tools shown; the configuration has no say in this.
    /// </summary>
    [JsonProperty]
    private eDrawingScreenConfirmationAreaMode confirmationAreaMode = eDrawingScreenConfirmationAreaMode.SHOWING_TOOLS;

    [JsonProperty]
    private eGuiNavigationAreaMode navigationAreaMode;

    [JsonProperty]
    private eDrawingScreenIntent intent;

    [JsonProperty]
    private bool isSizeSelectionShowing;

    [JsonProperty]
    private eScreenFlowState state = eScreenFlowState.IN;

    [JsonProperty]
    private eDrawingScreenTextureMode textureMode = eDrawingScreenTextureMode.ONGOING_DRAWING;

    /// <summary>
    /// Only meaningful once the texture mode is COMPLETED_DRAWING.
    /// </summary>
    [JsonProperty]
    private string completedDrawingId = "";

    [JsonProperty]
    private string? instructionLabelText;

    [JsonProperty]
    private bool instructionTextIsStringId;

    /// <summary>
    /// Sets the screen type and leaves the field defaults in place; the constructor below runs it
    /// first.
    /// </summary>
    public DrawingScreenState()
        : base(eGuiScreenType.DRAWING)
    {
    }

    public DrawingScreenState(DrawingScreenInitialConfiguration zConfiguration)
        : this()
    {
        navigationAreaMode = zConfiguration.NavigationAreaMode;
        intent = zConfiguration.Intent;
        instructionLabelText = zConfiguration.InstructionText;
        instructionTextIsStringId = zConfiguration.InstructionTextIsStringId;
    }

    public eDrawingScreenConfirmationAreaMode ConfirmationAreaMode
    {
        get => confirmationAreaMode;
        set => confirmationAreaMode = value;
    }

    /// <summary>
    /// No setter, as with the intent: both come from the configuration and stay fixed for the life
    /// of the screen.
    /// </summary>
    public eGuiNavigationAreaMode NavigationAreaMode => navigationAreaMode;

    public eDrawingScreenIntent Intent => intent;

    public bool IsSizeSelectionShowing
    {
        get => isSizeSelectionShowing;
        set => isSizeSelectionShowing = value;
    }

    public eScreenFlowState State
    {
        get => state;
        set => state = value;
    }

    public eDrawingScreenTextureMode TextureMode => textureMode;

    public string CompletedDrawingId => completedDrawingId;

    public string? InstructionLabelText => instructionLabelText;

    public bool InstructionTextIsStringId => instructionTextIsStringId;

    /// <summary>
    /// Sets mode and id together, so the completed mode is not entered without an id being given.
    /// No method here returns to ONGOING_DRAWING.
    /// </summary>
    public void SetCompletedTextureId(string zTextureId)
    {
        textureMode = eDrawingScreenTextureMode.COMPLETED_DRAWING;
        completedDrawingId = zTextureId;
    }
}
