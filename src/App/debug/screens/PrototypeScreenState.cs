using Newtonsoft.Json;

namespace Brindlecut.Debug;

/// <summary>A prototype screen of the given type (the camera effects prototype).</summary>
public class PrototypeScreenState : TransitioningGuiScreenState
{
    public PrototypeScreenState(eGuiScreenType zScreenType)
        : base(zScreenType)
    {
    }

    [JsonConstructor]
    private PrototypeScreenState()
        : base(eGuiScreenType.CAMERA_FX_PROTOTYPE)
    {
    }
}
