namespace Brindlecut.Party;

/// <summary>The only writer of the question resources.</summary>
public class QuestionResourcesController
{
}
