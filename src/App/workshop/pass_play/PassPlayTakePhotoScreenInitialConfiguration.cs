/*
 * Supplies the flow state that PassPlayTakePhotoScreenState copies when it is built from a
 * configuration. The shared PassPlayPhoto instance starts on the live feed; the parameterless
 * constructor leaves the enum's zero value.
 */
using Newtonsoft.Json;

namespace Brindlecut.Workshop;

/// <summary>How the pass-and-play photo screen starts.</summary>
public class PassPlayTakePhotoScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public static readonly PassPlayTakePhotoScreenInitialConfiguration PassPlayPhoto = new(ePassPlayTakePhotoScreenFlowState.SHOWING_FEED);

    [JsonProperty]
    private ePassPlayTakePhotoScreenFlowState flowState;

    public PassPlayTakePhotoScreenInitialConfiguration()
    {
    }

    public PassPlayTakePhotoScreenInitialConfiguration(ePassPlayTakePhotoScreenFlowState zFlowState)
    {
        flowState = zFlowState;
    }

    public ePassPlayTakePhotoScreenFlowState FlowState => flowState;
}
