/*
 * Remembers whether the view shows the drawings still to come; the flag is taken from the
 * configuration and stays false without one.
 */
using Newtonsoft.Json;

namespace Brindlecut.Party;

/// <summary>The quick-draw holding screen.</summary>
public class QuickDrawHoldingScreenState : TransitioningGuiScreenState
{
    [JsonProperty]
    private bool showToGo;

    public QuickDrawHoldingScreenState()
        : base(eGuiScreenType.QUICK_DRAW_HOLDING)
    {
    }

    public QuickDrawHoldingScreenState(QuickDrawHoldingScreenInitialConfiguration zConfiguration)
        : this()
    {
        showToGo = zConfiguration.ShowToGo;
    }

    public bool ShowToGo => showToGo;
}
