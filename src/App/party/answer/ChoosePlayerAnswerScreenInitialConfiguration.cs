namespace Brindlecut.Party;

/// <summary>The answer choice screen's configuration; it carries nothing.</summary>
public class ChoosePlayerAnswerScreenInitialConfiguration : GuiScreenInitialConfiguration
{
}
