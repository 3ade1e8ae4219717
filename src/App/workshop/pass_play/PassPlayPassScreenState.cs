/*
 * Holds which state the pass screen is in. The initial configuration seeds it,
 * PassPlayPassScreenController changes it through the writable interface, and the view and the
 * input handler read it.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The pass-and-play pass screen.</summary>
public class PassPlayPassScreenState : TransitioningGuiScreenState, IWritablePassPlayPassScreenState
{
    [JsonProperty]
    private ePassPlayPassScreenState state;

    public PassPlayPassScreenState()
        : base(eGuiScreenType.PASS_PLAY_PASS)
    {
    }

    public PassPlayPassScreenState(PassPlayPassScreenInitialConfiguration zConfiguration)
        : this()
    {
        state = zConfiguration.State;
    }

    public ePassPlayPassScreenState State
    {
        get => state;
        set => state = value;
    }
}
