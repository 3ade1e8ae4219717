/*
 * Shows the player's shelved drawing or question in the create hub's spotlight. The shelved half
 * of the spotlight calls RefreshCreation on both previews with opposite flags, so it asks one to
 * be active and the other not. Each override first lets the base switch the scene object, then
 * reads the shelved creation from the game state. If there is none, it returns and leaves the
 * earlier content in place.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Workshop;

/// <summary>Base of the spotlight's previews of the shelved creation.</summary>
public class UgcCreateHubSpotlightCreationView : SceneComponent
{
    /// <summary>
    /// Empty until a refresh finds a shelved creation; it keeps the last id after the preview is
    /// switched off.
    /// </summary>
    protected string challengeId = "";

    public string ChallengeId => challengeId;

    /// <summary>Active exactly when asked to be; an inactive preview does nothing more.</summary>
    public virtual void RefreshCreation(bool zShouldBeActive)
    {
        if (zShouldBeActive)
            Activate();
        else
            Deactivate();
    }

    public void Activate() => SceneObject.EnsureActive(true);

    public void Deactivate() => SceneObject.EnsureActive(false);
}

/// <summary>The shelved drawing: its photo, and its strokes fetched afresh on every refresh.</summary>
public class UgcCreateHubSpotlightDrawingCreationView : UgcCreateHubSpotlightCreationView
{
    public UITexture? bgTexture;
    public UITexture? fgTexture;
    private string? displayedBackgroundId;

    public override void RefreshCreation(bool zShouldBeActive)
    {
        base.RefreshCreation(zShouldBeActive);
        if (!zShouldBeActive || StateManager.Instance?.UGCState.ShelvedCreations.ShelvedDrawingCreation is not { } drawing)
            return;
        challengeId = drawing.ChallengeId;
        string? background = drawing.BackgroundImageState.TextureId;
        // An unchanged photo id costs no work, unless the texture is reported as showing nothing;
        // then the photo is asked for again on each refresh until it shows.
        if ((background != displayedBackgroundId || UgcCreationTextures.ShowsNothing(bgTexture)) && bgTexture != null)
        {
            bgTexture.mainTexture = UgcCreationTextures.Of(background);
            bgTexture.MarkAsChanged();
            displayedBackgroundId = background;
        }
        if (fgTexture != null)
        {
            fgTexture.mainTexture = UgcCreationTextures.Of(drawing.ForegroundImageState.TextureId);
            fgTexture.MarkAsChanged();
        }
    }
}

/// <summary>The shelved question.</summary>
public class UgcCreateHubSpotlightWritingCreationView : UgcCreateHubSpotlightCreationView
{
    public UILabel? questionLabel;

    public override void RefreshCreation(bool zShouldBeActive)
    {
        base.RefreshCreation(zShouldBeActive);
        if (!zShouldBeActive || StateManager.Instance?.UGCState.ShelvedCreations.ShelvedWritingCreation is not { } writing || questionLabel == null)
            return;
        challengeId = writing.ChallengeId;
        // Alignment is set before the text. Long words are broken up in the question as written,
        // and only the result goes through the right-to-left conversion.
        RTLHelper.EnsureCorrectAlignmentAndWrapping(questionLabel);
        questionLabel.text = RTLHelper.ConvertText(GuiInputFieldHelper.BreakDownLongWords(writing.QuestionText));
    }
}
