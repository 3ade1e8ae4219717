namespace Brindlecut.Gui;

/// <summary>The answer choice screen's configuration; it carries nothing.</summary>
public class ChoosePlayerAnswerScreenInitialConfiguration : GuiScreenInitialConfiguration
{
}
