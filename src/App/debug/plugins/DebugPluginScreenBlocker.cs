using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>
/// Shows, for a few seconds, what a simulated plug-in would have done on a phone: a title, a
/// picture and a caption. The simulations write the statics, so they need no reference to this
/// component; once the time has passed the texts and picture are dropped.
/// </summary>
public class DebugPluginScreenBlocker : SceneComponent
{
    private sealed class RunState
    {
        public float showUntilTime = -1f;
        public Rect popoverRect = new(0f, 0f, 1f, 1f);
        public string title = "";
        public Texture2D? image;
        public string caption = "";
    }

    private static readonly PerAppRun<RunState> s_state = new(() => new RunState());

    public SceneObject? blocker;
    public UITexture? imageDisplay;
    public UILabel? captionLabel;
    public UILabel? titleLabel;

    /// <summary>Game time until which the blocker shows.</summary>
    public static float ShowUntilTime
    {
        get => s_state.Value.showUntilTime;
        set => s_state.Value.showUntilTime = value;
    }

    public static Rect PopoverRect
    {
        get => s_state.Value.popoverRect;
        set => s_state.Value.popoverRect = value;
    }

    public static string Title
    {
        get => s_state.Value.title;
        set => s_state.Value.title = value ?? "";
    }

    public static Texture2D? Image
    {
        get => s_state.Value.image;
        set => s_state.Value.image = value;
    }

    public static string Caption
    {
        get => s_state.Value.caption;
        set => s_state.Value.caption = value ?? "";
    }

    public static bool Showing => GameEngine.Time.Time < ShowUntilTime;

    protected override void Update()
    {
        bool showing = Showing;
        blocker?.EnsureActive(showing);
        if (!showing)
        {
            Title = "";
            Caption = "";
            Image = null;
            return;
        }
        if (titleLabel != null)
            titleLabel.text = Title;
        if (captionLabel != null)
            captionLabel.text = Caption;
        if (imageDisplay != null)
        {
            var image = Image;
            imageDisplay.mainTexture = image;
            // the picture keeps its aspect at the display's width
            if (image != null)
                imageDisplay.height = (int)MathF.Round((float)imageDisplay.width * image.Height / image.Width, MidpointRounding.ToEven);
        }
    }
}
