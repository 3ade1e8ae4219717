/*
 * Runs one share from request to answer. ShareUgcCreation starts a coroutine that has
 * UgcSocialShareHelper build the content over several frames, then registers for the plugin's
 * completion event and opens the sheet; OpenShareDialogue enters at that last step with content
 * already built. Both the plugin's answer and the early aborts end in HandleSocialShareCompleted,
 * which raises SocialShareEvent. m_sharing carries the creation across those frames so that the
 * event can name it.
 */
using System.Collections;

namespace Brindlecut.Workshop;

/// <summary>Runs a share: the creation's picture and caption built over frames, the share sheet, and its answer.</summary>
public class SocialShareWorker : SceneComponent
{
    private readonly WrappedEvent<SocialShareEventArgs> socialShareEvent = new();
    /// <summary>
    /// One stored delegate serves both registering and removing, so the removal matches what was
    /// registered.
    /// </summary>
    private readonly Action<SocialSharePlugin.eCompletionResult> m_onCompleted;
    private IShareableUgcCreation? m_sharing;

    public SocialShareWorker()
    {
        m_onCompleted = HandleSocialShareCompleted;
    }

    public IListenableEvent<SocialShareEventArgs> SocialShareEvent => socialShareEvent;

    /// <summary>Starts the share and returns at once; its end comes as a completion event, whatever happens.</summary>
    public void ShareUgcCreation(IShareableUgcCreation? zCreation, Rect zPopoverScreenRect)
    {
        m_sharing = zCreation;
        StartRoutine(ShareRoutine(zCreation));
    }

    private IEnumerator ShareRoutine(IShareableUgcCreation? zCreation)
    {
        var contents = new List<SocialShareContent>();
        if (zCreation != null)
            yield return StartRoutine(UgcSocialShareHelper.BuildShareContentForUgcCreationAsync(zCreation, contents));
        // Still empty when the creation is null, when its picture could not be prepared, or when
        // the capture gave none.
        if (contents.Count == 0)
        {
            HandleSocialShareCompleted(SocialSharePlugin.eCompletionResult.ABORT);
            yield break;
        }
        // Registered before the sheet opens, so an answer raised during the opening call is heard
        // too.
        SocialSharePlugin.OnShareCompleted.RegisterListener(m_onCompleted);
        AskPluginToOpenShareDialogue(contents[0]);
    }

    /// <summary>
    /// Leaves m_sharing alone: with no creation share under way, the completion event carries a
    /// null creation.
    /// </summary>
    public void OpenShareDialogue(SocialShareContent zContent)
    {
        SocialSharePlugin.OnShareCompleted.RegisterListener(m_onCompleted);
        AskPluginToOpenShareDialogue(zContent);
    }

    private void AskPluginToOpenShareDialogue(SocialShareContent zContent)
    {
        if (zContent is UgcCreationSocialShareContent creation)
        {
            string subject = LocalisationManager.Instance?.GetLocalisedText("ShareCreation_EmailSubject") ?? "";
            SocialSharePlugin.OpenShareDialogue(creation.Image, creation.CaptionText, subject);
            return;
        }
        zContent.Type.LogUnhandledError();
        HandleSocialShareCompleted(SocialSharePlugin.eCompletionResult.ABORT);
    }

    public void HandleSocialShareCompleted(SocialSharePlugin.eCompletionResult zResult)
    {
        SocialSharePlugin.OnShareCompleted.RemoveListener(m_onCompleted);
        // Taken and cleared before the event is raised, so a listener that starts another share
        // from it does not have its new creation wiped.
        var shared = m_sharing;
        m_sharing = null;
        socialShareEvent.Trigger(new SocialShareCompletedEventArgs(zResult, shared));
    }
}
