using Brindlecut.Engine.Ui;

namespace Brindlecut.Shell;

/// <summary>The play button: its face fades out while a search runs or a connection record exists, and it refuses presses then.</summary>
public class ConsoleConnectButtonView : GuiSimpleButtonView
{
    public UIWidget? canConnectVisuals;
    public float fadeDuration = 0.25f;
    public AnimationCurve fadeCurve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    private float fadeTimer;
    private bool isCurrentlySearching;

    public bool IsCurrentlySearching => isCurrentlySearching;

    public override bool IsInteractionAllowed => base.IsInteractionAllowed && !isCurrentlySearching;

    public void RefreshView(DebugConsoleConnectivityState zConnectivity)
    {
        bool searching = zConnectivity.IsSearchingOrTryingToConnect || zConnectivity.HasConnection;
        if (searching != isCurrentlySearching)
            fadeTimer = 0f;
        isCurrentlySearching = searching;
        if (fadeTimer > fadeDuration || canConnectVisuals == null)
            return;
        fadeTimer += GameEngine.Time.DeltaTime;
        float t = Math.Clamp(fadeCurve.Evaluate(fadeTimer / fadeDuration), 0f, 1f);
        float alpha = searching ? 1f - t : t;
        canConnectVisuals.alpha = alpha;
        // the kit draws a widget with its own alpha only, so the face's captions fade with it
        foreach (var caption in canConnectVisuals.SceneObject.GetComponentsInChildren<UIWidget>(includeInactive: true))
            caption.alpha = alpha;
    }
}
