/*
 * Places the flick hint once per setup and starts its animation after a delay. BeforeFirstRefresh
 * has to run first: it picks a screen or overlay entry, lets the construction's flags overwrite
 * parts of it, places the matching view and deactivates the other. RefreshView then adds up frame
 * time in activationTimer until the entry's delay is reached, activates the view and clears
 * activationConfig so that it starts only once.
 */
namespace Brindlecut.Shell;

/// <summary>The flick hint: set up from the state's construction over the screen or overlay it belongs to, started after its entry's delay.</summary>
public class SlideToConfirmOverlayView : GuiTransitioningOverlayView<SlideToConfirmOverlayState>
{
    /// <summary>Where and how large the hint is drawn, and how long it waits.</summary>
    public class Config
    {
        public Vector2 widgetPos;
        public Vector3 scale = new(1f, 1f, 1f);
        public float delay;
    }

    public class PerScreenConfig : Config
    {
        public eGuiScreenType screenType;
    }

    public class PerOverlayConfig : Config
    {
        public eGuiOverlayType overlayType;
    }

    public List<PerScreenConfig> screenConfigs = new();
    public List<PerOverlayConfig> overlayConfigs = new();
    public SlideToConfirmConfigurableAnimatedTutorialView? animatedConfigurableView;
    public SlideToConfirmConfigurableAnimatedTutorialView? overlayAnimatedConfigurableView;
    /// <summary>
    /// The entry still waiting for its delay; null before setup, when no entry was found, and once
    /// the hint has started.
    /// </summary>
    public Config? activationConfig;
    public float activationTimer;

    public override eGuiOverlayType OverlayType => eGuiOverlayType.SLIDE_TO_CONFIRM;

    public override void BeforeFirstRefresh()
    {
        base.BeforeFirstRefresh();
        var construction = ObtainState()?.Construction ?? new FlickTutorialConstruction();
        bool overOverlay = construction.type == eFlickTutorialBackgroundType.OVERLAY;
        Config? entry;
        if (overOverlay)
        {
            // Null when the construction is not the overlay kind; null equals no entry's type, so
            // the first overlay entry is then used.
            var overlayType = (construction as FlickTutorialOverlayConstruction)?.overlayType;
            // Of several entries for one type the last wins. Without a match the first entry
            // stands in, and an empty list gives null, which leaves the hint off.
            entry = overlayConfigs.LastOrDefault(c => c.overlayType == overlayType) ?? overlayConfigs.FirstOrDefault();
        }
        else
        {
            var screen = StateManager.Instance?.AppState.GuiState.CurrentScreen?.ScreenType;
            entry = screenConfigs.LastOrDefault(c => c.screenType == screen) ?? screenConfigs.FirstOrDefault();
        }
        activationConfig = entry;
        activationTimer = 0f;
        var chosen = overOverlay ? overlayAnimatedConfigurableView : animatedConfigurableView;
        var other = overOverlay ? animatedConfigurableView : overlayAnimatedConfigurableView;
        if (chosen != null && entry != null)
        {
            // Switched off while it is configured and placed; RefreshView activates it once the
            // delay has run.
            chosen.Deactivate();
            Configure(chosen, construction, entry);
            Place(chosen, entry);
        }
        other?.Deactivate();
    }

    /// <summary>The flags say which of the construction's values replace the entry's; the entry keeps them for later showings.</summary>
    public static void Configure(SlideToConfirmConfigurableAnimatedTutorialView zView, FlickTutorialConstruction zConstruction, Config zEntry)
    {
        if (zConstruction.manipulateBG)
            zView.ShowBackdrop(zConstruction.type);
        // The scale is the target's size over the container's: a 300 by 200 target on a 100 by 100
        // container gives (3, 2, 1). A container without a positive width and height is skipped,
        // which avoids a division by zero and keeps the entry's scale.
        if (zConstruction.manipulateScale && zView.containerWidget is { width: > 0, height: > 0 } container)
            zEntry.scale = new Vector3(zConstruction.width / (float)container.width, zConstruction.height / (float)container.height, 1f);
        if (zConstruction.manipulatePos)
            zEntry.widgetPos = zConstruction.pos;
    }

    private static void Place(SlideToConfirmTutorialView zView, Config zEntry)
    {
        zView.Transform.LocalPosition = new Vector3(zEntry.widgetPos.X, zEntry.widgetPos.Y, 0f);
        zView.Transform.LocalScale = zEntry.scale;
    }

    protected override void RefreshView(SlideToConfirmOverlayState zState)
    {
        base.RefreshView(zState);
        if (activationConfig == null)
            return;
        float dt = GameEngine.Time.DeltaTime;
        // True in the one frame whose time span contains the delay: with a delay of 0.5, a timer
        // of 0.48 and a dt of 0.03, 0.48 <= 0.5 < 0.51 holds. A delay of 0 starts the hint on the
        // first refresh with a dt above 0.
        if (activationTimer <= activationConfig.delay && activationConfig.delay < activationTimer + dt)
        {
            (activationConfig is PerOverlayConfig ? overlayAnimatedConfigurableView : animatedConfigurableView)?.Activate();
            activationConfig = null;
        }
        // Added after the test, so the test sees the time at the start of this frame's span.
        activationTimer += dt;
    }
}

/// <summary>The hint has no inputs per device.</summary>
public class SlideToConfirmOverlayDeviceSpecificUserInputs
{
}

/// <summary>The hint has no shared inputs.</summary>
public class SlideToConfirmOverlaySharedUserInputs
{
}

/// <summary>The hint has no buttons, so nothing is relayed.</summary>
public class SlideToConfirmOverlayUserInputRelayer : GuiUserInputRelayer<SlideToConfirmOverlayDeviceSpecificUserInputs, SlideToConfirmOverlaySharedUserInputs>
{
}
