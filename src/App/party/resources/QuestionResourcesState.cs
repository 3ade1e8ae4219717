namespace Brindlecut.Party;

/// <summary>The question images and texts of the running party game; made fresh at every start, never saved.</summary>
public class QuestionResourcesState
{
}
