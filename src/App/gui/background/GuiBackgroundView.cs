/*
 * Keeps two layers, a base and a front one, and changes the picture through both. While no
 * sequence runs, RefreshView picks the wanted picture; ChangePicture loads it on the front layer
 * and StartChange begins the reveal. RefreshView then advances the sequence and, once it has
 * finished, SettleFrontLayer copies the front layer to the base and hides it. Panning and zooming
 * change only the base layer's texture rectangle, which ResetUV returns to the natural one.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// The full-screen picture behind every screen: per screen type outside the party game, the
/// scenario's during it. A change lays the new picture over the old and a background sequence
/// reveals it; screens and transitions pan and zoom it through its texture rectangle.
/// </summary>
public class GuiBackgroundView : SingletonSceneBehaviour<GuiBackgroundView>
{
    public const int DESIGN_HEIGHT = 2048;

    public UITexture? backgroundTexture;
    public UITexture? frontBgTexture;
    public SceneObject? gradient;
    public GuiBackgroundSequenceController? sequenceController;
    private Sequence? currentSequence;
    private Scenario.eScenarioType displayedScenario = Scenario.eScenarioType.NONE;
    private eGuiScreenType displayedScreenType = eGuiScreenType.NONE;
    /// <summary>
    /// Belongs to the picture chosen last, so during a reveal it already describes the front layer
    /// and not the base.
    /// </summary>
    private Rect naturalTextureRect = new(0f, 0f, 1f, 1f);
    /// <summary>
    /// Reassigned only in ResetUV, so during a reveal it can still describe the old base picture;
    /// ResetZoom takes its size from here.
    /// </summary>
    private Rect backNaturalTextureRect = new(0f, 0f, 1f, 1f);
    private eGuiScreenType forcedScreenType = eGuiScreenType.NONE;

    public Rect NaturalTextureRect => naturalTextureRect;

    public Rect UVRect => backgroundTexture?.uvRect ?? naturalTextureRect;

    public int BackgroundWidth => backgroundTexture?.width ?? 0;

    public eGuiScreenType DisplayedScreenType => displayedScreenType;

    public Scenario.eScenarioType DisplayedScenario => displayedScenario;

    public Sequence? CurrentSequence => currentSequence;

    /// <summary>The screen type whose picture the state holder last put on the base layer.</summary>
    public eGuiScreenType ForcedScreenType => forcedScreenType;

    private static ScenarioDataManager? Catalogue => ScenarioDataManager.Instance;

    protected override void Awake() => frontBgTexture?.SceneObject.SetActive(false);

    public virtual void RefreshView()
    {
        // A running reveal isn't interrupted: a screen or scenario that changes meanwhile is
        // picked up by a refresh after the sequence stops running.
        if (currentSequence == null || !currentSequence.IsRunning)
            ChooseWantedPicture();
        if (currentSequence != null)
        {
            if (currentSequence.IsRunning)
                currentSequence.Advance(GameEngine.Time.DeltaTime);
            if (currentSequence.HasFinished)
                SettleFrontLayer();
        }
        gradient?.EnsureActive(true);
    }

    private void ChooseWantedPicture()
    {
        if (StateManager.Instance is not { HasAppState: true } states)
            return;
        var app = states.AppState;
        var screen = app.GuiState.CurrentScreen?.ScreenType ?? eGuiScreenType.NONE;
        var party = app.PartyGameState;
        // Profile creation falls through to the per-screen pictures, even within the party game.
        if (party.IsInPartyGame() && !party.IsInProfileCreation())
        {
            // While the game waits for a profile, the initial screen keeps its own picture instead
            // of the scenario's.
            if (screen == eGuiScreenType.INITIAL && party.GameState == ePartyGameState.GAME_STARTED_WAIT_FOR_PROFILE)
                ChangeBgOutsidePartyGame(eGuiScreenType.INITIAL);
            else
                ChangeBgInsidePartyGame(party.CurrentScenario, screen);
            return;
        }
        ChangeBgOutsidePartyGame(screen);
    }

    // the front layer becomes the base layer again
    private void SettleFrontLayer()
    {
        // naturalTextureRect is already the new picture's, so the base layer gets the rectangle
        // that fits the texture copied below.
        ResetUV();
        if (backgroundTexture != null && frontBgTexture != null)
        {
            backgroundTexture.SetDimensions(frontBgTexture.width, frontBgTexture.height);
            backgroundTexture.mainTexture = frontBgTexture.mainTexture;
            frontBgTexture.SceneObject.SetActive(false);
            frontBgTexture.alpha = 0f;
        }
        // If the sequence went on reporting itself finished, each refresh would settle again and
        // ResetUV would undo pans and zooms. RefreshView, the only caller, has checked for null.
        currentSequence!.Reset();
    }

    /// <summary>The per-screen picture of a screen type, chosen at once.</summary>
    public void ChangeBgOutsidePartyGame(eGuiScreenType zScreenType)
    {
        // Without a catalogue displayedScreenType keeps its old value, so a later refresh tries
        // the change again.
        if (zScreenType != displayedScreenType && Catalogue is { } catalogue)
        {
            // Both sequence types are read before displayedScreenType is overwritten, since the
            // old picture's type also helps to choose between cut and cross-fade.
            var previous = catalogue.GetSequenceType(displayedScreenType);
            var next = catalogue.GetSequenceType(zScreenType);
            ChangePicture(catalogue.LoadManagedTexture(zScreenType), catalogue.GetManagedTextureUVRect(zScreenType),
                catalogue.GetManagedTextureWidth(zScreenType), previous, next);
            displayedScreenType = zScreenType;
            StartChange();
        }
        // Cleared even when the picture stays, so the next scenario other than NONE counts as a
        // change, even if it is the one shown before.
        displayedScenario = Scenario.eScenarioType.NONE;
    }

    private void ChangeBgInsidePartyGame(Scenario.eScenarioType zScenario, eGuiScreenType zScreenType)
    {
        if (zScenario != displayedScenario && Catalogue is { } catalogue)
        {
            var previous = catalogue.GetSequenceType(displayedScenario);
            var next = catalogue.GetSequenceType(zScenario);
            ChangePicture(catalogue.LoadManagedTexture(zScenario), catalogue.GetManagedTextureUVRect(zScenario),
                catalogue.GetManagedTextureWidth(zScenario), previous, next);
            displayedScenario = zScenario;
            StartChange();
        }
        // Follows the screen on each call, though only a new scenario changes the picture here.
        displayedScreenType = zScreenType;
    }

    /// <summary>
    /// These two carry the base texture and the incoming one from ChangePicture to StartChange,
    /// which must run in that order.
    /// </summary>
    private Texture2D? m_notedBase;
    private Texture2D? m_incoming;

    private void ChangePicture(Texture2D? zTexture, Rect zRect, int zWidth, eBackgroundSequenceType zPrevious, eBackgroundSequenceType zNext)
    {
        m_notedBase = backgroundTexture?.mainTexture;
        m_incoming = zTexture;
        naturalTextureRect = zRect;
        if (frontBgTexture != null)
        {
            SizeLayer(frontBgTexture, zWidth);
            frontBgTexture.mainTexture = zTexture;
        }
        currentSequence = sequenceController?.GetSequence(zPrevious, zNext);
    }

    private void StartChange()
    {
        // Two types that share one texture need no reveal; the base layer then keeps its present
        // rectangle, pans included.
        if (m_notedBase == m_incoming || currentSequence == null || currentSequence.IsRunning)
            return;
        frontBgTexture?.SceneObject.SetActive(true);
        // The front layer starts at the new picture's natural rectangle, whatever pan or zoom the
        // base layer has.
        ResetFrontBgUV();
        currentSequence.Reset();
        currentSequence.Begin();
    }

    /// <summary>Puts a screen type's picture straight on the base layer, without a sequence.</summary>
    public void ForceParticularBg(eGuiScreenType zScreenType)
    {
        // Recorded even if the catalogue or the base layer is missing. displayedScreenType isn't
        // touched, so RefreshView still compares with the earlier type.
        forcedScreenType = zScreenType;
        if (Catalogue is not { } catalogue || backgroundTexture == null)
            return;
        backgroundTexture.mainTexture = catalogue.LoadManagedTexture(zScreenType);
        naturalTextureRect = catalogue.GetManagedTextureUVRect(zScreenType);
        SizeLayer(backgroundTexture, catalogue.GetManagedTextureWidth(zScreenType));
        ResetUV();
    }

    /// <summary>Taller screens get a taller picture, so it still covers them.</summary>
    public static void SizeLayer(UIWidget zLayer, int zWidth)
    {
        // One multiplier serves both sides, so the proportions stay: at 1.25, a width of 1000
        // gives 1250 by 2560.
        float m = SuperWideCorrector.GetWidgetYSizeMultiplier(eSuperWideSizeCorrection.SCALE_WITH_SCREEN_SIZE, DESIGN_HEIGHT);
        zLayer.SetDimensions(TweenMath.Round(zWidth * m), TweenMath.Round(DESIGN_HEIGHT * m));
    }

    /// <summary>Sets the base layer's texture rectangle, its origin kept within one texture (with its sign).</summary>
    public void SetRect(Rect zRect)
    {
        if (backgroundTexture != null)
            backgroundTexture.uvRect = Wrapped(zRect);
    }

    public void SetFrontBgRect(Rect zRect)
    {
        if (frontBgTexture != null)
            frontBgTexture.uvRect = Wrapped(zRect);
    }

    public void ResetUV()
    {
        SetRect(naturalTextureRect);
        backNaturalTextureRect = naturalTextureRect;
    }

    public void ResetFrontBgUV() => SetFrontBgRect(naturalTextureRect);

    /// <summary>The picture's size back to its natural one, its place kept.</summary>
    public void ResetZoom()
    {
        var current = UVRect;
        SetRect(new Rect(current.x, current.y, backNaturalTextureRect.width, backNaturalTextureRect.height));
    }

    /// <summary>Pans by a screen-pixel offset: the picture follows the finger.</summary>
    public void MoveBackgroundRect(Vector2 zScreenOffset)
    {
        if (backgroundTexture == null)
            return;
        // Subtracting two lookups turns pixels into texture units, as the layer's own place
        // cancels out. On a layer 1000 pixels wide showing a width of 0.5, 100 pixels give 0.05.
        var d = TextureProportion(zScreenOffset) - TextureProportion(Vector2.Zero);
        var r = UVRect;
        SetRect(new Rect(r.x - d.X, r.y - d.Y, r.width, r.height));
    }

    /// <summary>Zooms about a screen point, keeping the texture point under it; above 1 magnifies.</summary>
    public void ScaleBackgroundRect(float zZoom, Vector2 zFocus)
    {
        // A zoom of 0 would divide by zero below.
        if (backgroundTexture == null || zZoom == 0f)
            return;
        var p0 = TextureProportion(zFocus);
        var r = UVRect;
        // Resizing keeps the origin, so the texture point under the focus drifts; the second
        // SetRect takes the drift back. From x 0 and width 1, zoom 2 about the middle gives width
        // 0.5, the focus drifts from 0.5 to 0.25, and x becomes 0.25.
        SetRect(new Rect(r.x, r.y, r.width / zZoom, r.height / zZoom));
        var d = TextureProportion(zFocus) - p0;
        r = UVRect;
        SetRect(new Rect(r.x - d.X, r.y - d.Y, r.width, r.height));
    }

    /// <summary>The texture coordinate under a screen point, extrapolated beyond the layer.</summary>
    public Vector2 TextureProportion(Vector2 zScreen)
    {
        // Callers must make sure the base layer exists; MoveBackgroundRect and ScaleBackgroundRect
        // return early without it.
        var corners = backgroundTexture!.worldCorners;
        var bl = GuiScreenPoint.OfWorld(corners[0]);
        var tr = GuiScreenPoint.OfWorld(corners[2]);
        var r = UVRect;
        float px = MoreMathf.UnclampedInverseLerp(bl.X, tr.X, zScreen.X);
        float py = MoreMathf.UnclampedInverseLerp(bl.Y, tr.Y, zScreen.Y);
        return new Vector2(MoreMathf.UnclampedLerp(r.xMin, r.xMax, px), MoreMathf.UnclampedLerp(r.yMin, r.yMax, py));
    }

    /// <summary>
    /// The remainder keeps the sign, so 1.25 becomes 0.25 and -1.25 becomes -0.25; the size isn't
    /// wrapped.
    /// </summary>
    private static Rect Wrapped(Rect zRect) => new(zRect.x % 1f, zRect.y % 1f, zRect.width, zRect.height);
}
