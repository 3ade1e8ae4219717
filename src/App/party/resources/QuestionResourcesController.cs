namespace Brindlecut.Party;

/// <summary>The only writer of the question resources; the party game fills in what they hold.</summary>
public class QuestionResourcesController
{
    public void SetAnswerImages()
    {
    }

    public void SetAnswerTextEntry()
    {
    }

    public void ClearAnswerImages()
    {
    }

    public void ClearAnswerTextEntry()
    {
    }
}
