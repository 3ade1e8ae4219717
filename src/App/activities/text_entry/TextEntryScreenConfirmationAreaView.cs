namespace Brindlecut.Activities;

/// <summary>The workshop's back button under the text: there in a challenge, gone in a party game.</summary>
public class TextEntryScreenConfirmationAreaView : SceneComponent
{
    public SceneObject? backButton;

    public void BeforeFirstRefresh()
    {
    }

    public void Refresh(TextEntryScreenState zScreenState)
    {
        switch (zScreenState.Intent)
        {
            case eTextEntryScreenIntent.PARTY_GAME_TEXT_ENTRY: backButton?.EnsureActive(false); break;
            case eTextEntryScreenIntent.CHALLENGE_QUESTION: backButton?.EnsureActive(true); break;
        }
    }

    public void ShowButtons() => backButton?.EnsureActive(true);

    public void HideButtons() => backButton?.EnsureActive(false);
}
