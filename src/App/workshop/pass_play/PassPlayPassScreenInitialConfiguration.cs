/*
 * Carries the state the pass screen opens in. Callers can pass one of the shared ready-made
 * instances, and PassPlayPassScreenState copies the value out of it in its constructor.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>How the pass-and-play pass screen starts.</summary>
public class PassPlayPassScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly PassPlayPassScreenInitialConfiguration StartGame = new(ePassPlayPassScreenState.START_GAME);
    public static readonly PassPlayPassScreenInitialConfiguration FirstDraw = new(ePassPlayPassScreenState.FIRST_DRAW);
    public static readonly PassPlayPassScreenInitialConfiguration DrawFinish = new(ePassPlayPassScreenState.DRAW_FINISH);
    public static readonly PassPlayPassScreenInitialConfiguration TwoPass = new(ePassPlayPassScreenState.TWO_PASS);
    public static readonly PassPlayPassScreenInitialConfiguration ShowDrawing = new(ePassPlayPassScreenState.SHOW_DRAWING);
    public static readonly PassPlayPassScreenInitialConfiguration TimedPass = new(ePassPlayPassScreenState.TIMED_PASS);
    public static readonly PassPlayPassScreenInitialConfiguration TimedStartDrawing = new(ePassPlayPassScreenState.TIMED_START_DRAWING);

    /// <summary>
    /// Json.NET leaves private fields out by default, and State has no setter, so the attribute is
    /// what lets the value be saved and restored.
    /// </summary>
    [JsonProperty]
    private ePassPlayPassScreenState state;

    /// <summary>
    /// Leaves state at the enum's default, for a serializer that creates the object first and fills
    /// the field afterwards.
    /// </summary>
    public PassPlayPassScreenInitialConfiguration()
    {
    }

    public PassPlayPassScreenInitialConfiguration(ePassPlayPassScreenState zState)
    {
        state = zState;
    }

    public ePassPlayPassScreenState State => state;
}
