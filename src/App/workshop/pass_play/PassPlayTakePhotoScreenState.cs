/*
 * Stores the photo screen's step in a serialised field, which the view reads at each refresh and
 * the screen's controller writes through the writable interface.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>The pass-and-play photo screen.</summary>
public class PassPlayTakePhotoScreenState : TransitioningGuiScreenState, IWritablePassPlayTakePhotoScreenState
{
    [JsonProperty]
    private ePassPlayTakePhotoScreenFlowState flowState;

    public PassPlayTakePhotoScreenState()
        : base(eGuiScreenType.PASS_PLAY_TAKE_PHOTO)
    {
    }

    /// <summary>
    /// Chains to the parameterless constructor so that the screen type is set on both paths.
    /// </summary>
    public PassPlayTakePhotoScreenState(PassPlayTakePhotoScreenInitialConfiguration zConfiguration)
        : this()
    {
        flowState = zConfiguration.FlowState;
    }

    public ePassPlayTakePhotoScreenFlowState FlowState
    {
        get => flowState;
        set => flowState = value;
    }
}
