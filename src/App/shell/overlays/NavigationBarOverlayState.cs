/*
 * Keeps the navigation bar's state, which is just the inherited transition state under its own
 * overlay type. The private constructor lets Json.NET rebuild it without a configuration.
 */
using Newtonsoft.Json;

namespace Brindlecut.Shell;

/// <summary>The navigation bar; its transitions come from its configuration.</summary>
public class NavigationBarOverlayState : TransitioningGuiOverlayState
{
    public NavigationBarOverlayState(NavigationBarOverlayInitialConfiguration zConfiguration)
        : this()
    {
        TakeTransitionTypes(zConfiguration);
    }

    [JsonConstructor]
    private NavigationBarOverlayState()
        : base(eGuiOverlayType.NAVIGATION_BAR)
    {
    }
}
