/*
 * Shows one card and reports its id when tapped. Init supplies the picture and the chosen size and
 * depth; SetChosenCard then compares ids and sets depth, width, position and shadows for a chosen
 * or resting card. Update fades the shadows towards two target flags, which Activate, Deactivate
 * and SetShadows set. Resting depth and width are read in Awake, but the resting position only at
 * the first SetChosenCard, so the card must be in its place in the table by then.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Party;

/// <summary>
/// One profile card in the card table: chosen, it lifts towards the middle line, grows and casts
/// its large shadow; every other card rests where it was, with its small shadow.
/// </summary>
public class CardEntryScreenCardButton : GuiGenericButtonView<CardEntryScreenCardButtonClickedEventArgs>
{
    public const float CARD_MIDDLE_Y_POS = -340f;

    public UIWidget? widget;
    public string cardId = "";
    public UIWidget? cardWidget;
    public UIWidget? largeShadowWidget;
    public UIWidget? smallShadowWidget;
    public int selectedDepth;
    public UITexture? cardTexture;
    public int selectedWidth;
    public float selectedYPosition = 100f;
    public SceneObject? scalingObject;

    /// <summary>How long a shadow takes to fade fully in or out: quick enough to follow a tap.</summary>
    public float shadowFadeSec = 0.15f;

    /// <summary>
    /// Read from cardWidget in Awake, before a choice can change it, so that a card no longer
    /// chosen can be put back; 0 without a widget.
    /// </summary>
    private int originalDepth;
    private int originalWidth;
    private Vector3 originalPosition;
    /// <summary>
    /// The shadow flags are targets, not what is visible now: the alpha values may still be on
    /// their way.
    /// </summary>
    private bool largeShadowIntendedState;
    private bool smallShadowIntendedState = true;

    public UIWidget? Widget => widget;

    public string CardId => cardId;

    public UIWidget? ShadowTexture => largeShadowWidget;

    public int SelectedDepth => selectedDepth;

    public UITexture? CardTexture => cardTexture;

    public int SelectedWidth => selectedWidth;

    public SceneObject? ScalingObject => scalingObject;

    public Vector3 OriginalPosition => originalPosition;

    public bool LargeShadowIntendedState => largeShadowIntendedState;

    public bool SmallShadowIntendedState => smallShadowIntendedState;

    protected override void Awake()
    {
        base.Awake();
        originalDepth = cardWidget?.depth ?? 0;
        originalWidth = cardWidget?.width ?? 0;
        // The alphas are set directly to match the targets Activate gives, so a new card does not
        // start with a fade.
        SetShadowAlpha(largeShadowWidget, 0f);
        SetShadowAlpha(smallShadowWidget, 1f);
        Activate();
    }

    /// <summary>The card's picture is the one the catalogue loaded for the whole screen.</summary>
    public void Init(Card zCard, int zSelectedDepth, int zSelectedWidth)
    {
        cardId = zCard.CardId;
        if (cardTexture != null)
        {
            cardTexture.mainTexture = zCard.CardTexture;
            cardTexture.MarkAsChanged();
        }
        selectedWidth = zSelectedWidth;
        selectedDepth = zSelectedDepth;
    }

    public void Activate()
    {
        smallShadowIntendedState = true;
        largeShadowIntendedState = false;
        smallShadowWidget?.UpdateAnchors();
        EnableInteractivity();
    }

    /// <summary>
    /// Also stops clicks, so the chosen card raises no further event until another card is chosen
    /// and Activate runs again.
    /// </summary>
    public void Deactivate()
    {
        largeShadowIntendedState = true;
        smallShadowIntendedState = false;
        smallShadowWidget?.UpdateAnchors();
        DisableInteractivity();
    }

    /// <summary>
    /// Changes the shadow targets alone and leaves clickability as it is.
    /// </summary>
    public void SetShadows(bool zSmall, bool zLarge)
    {
        smallShadowIntendedState = zSmall;
        largeShadowIntendedState = zLarge;
        smallShadowWidget?.UpdateAnchors();
    }

    public void SetChosenCard(string zChosenCardId)
    {
        // Vector3.Zero marks a position not yet read. Reading it again on later calls could take
        // the lifted position for the resting one.
        if (originalPosition == Vector3.Zero)
            originalPosition = Transform.LocalPosition;
        int depth;
        int width;
        Vector3 position;
        if (cardId == zChosenCardId)
        {
            depth = selectedDepth;
            width = selectedWidth;
            // Choosing a card shows its shadows at once. Deactivate sets the matching targets;
            // without them Update would fade these values back.
            SetShadowAlpha(largeShadowWidget, 1f);
            SetShadowAlpha(smallShadowWidget, 0f);
            Deactivate();
            // the chosen card moves towards the middle line between the two rows
            float towardsMiddle = originalPosition.Y < CARD_MIDDLE_Y_POS ? selectedYPosition : -selectedYPosition;
            // With a shift of 100, a card at y -500 lies below -340 and rises to -400, while one
            // at -200 drops to -300. The sum starts from the resting position, so repeated calls
            // do not add up.
            position = originalPosition + new Vector3(0f, towardsMiddle, 0f);
        }
        else
        {
            depth = originalDepth;
            width = originalWidth;
            SetShadowAlpha(largeShadowWidget, 0f);
            SetShadowAlpha(smallShadowWidget, 1f);
            Activate();
            position = originalPosition;
        }
        if (cardWidget != null)
            cardWidget.depth = depth;
        // Both shadows sit one depth below the card, so they follow it when it is raised.
        if (largeShadowWidget != null)
            largeShadowWidget.depth = depth - 1;
        if (smallShadowWidget != null)
            smallShadowWidget.depth = depth - 1;
        ResizeKeepingAspect(cardTexture, width);
        ResizeKeepingAspect(smallShadowWidget, width);
        Transform.LocalPosition = position;
    }

    /// <summary>
    /// Scales height by the same factor as width: 200 by 300 resized to 260 becomes 260 by 390. A
    /// width of zero is skipped because the factor divides by it.
    /// </summary>
    private static void ResizeKeepingAspect(UIWidget? zWidget, int zWidth)
    {
        if (zWidget == null || zWidget.width == 0)
            return;
        zWidget.SetDimensions(zWidth, (int)MathF.Round(zWidget.height * (zWidth / (float)zWidget.width)));
    }

    // the shadows follow their target states instead of the ordinary button update; a fade of
    // their own, because a cloned card must not share its template's timeline
    protected override void Update()
    {
        // A frame of 0.03 seconds with a fade of 0.15 gives a step of 0.2, so a full fade takes
        // about five frames; a fade time of zero or less finishes in one.
        float step = shadowFadeSec <= 0f ? 1f : GameEngine.Time.DeltaTime / shadowFadeSec;
        FadeTowards(largeShadowWidget, largeShadowIntendedState, step);
        FadeTowards(smallShadowWidget, smallShadowIntendedState, step);
    }

    private static void FadeTowards(UIWidget? zShadow, bool zShown, float zStep)
    {
        if (zShadow == null)
            return;
        float target = zShown ? 1f : 0f;
        // Min and Max stop the step at the target, and a shadow already there stays put.
        zShadow.alpha = zShadow.alpha < target ? Math.Min(zShadow.alpha + zStep, target) : Math.Max(zShadow.alpha - zStep, target);
    }

    private static void SetShadowAlpha(UIWidget? zShadow, float zAlpha)
    {
        if (zShadow != null)
            zShadow.alpha = zAlpha;
    }

    protected override CardEntryScreenCardButtonClickedEventArgs BuildEventArgs() => new(cardId);

    /// <summary>
    /// Empty, like SetSmallCollider, so a call to either leaves the card's collider unchanged.
    /// </summary>
    protected override void SetLargeCollider()
    {
    }

    protected override void SetSmallCollider()
    {
    }
}
