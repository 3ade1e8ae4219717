namespace Brindlecut.Shell;

/// <summary>The only writer of the tutorial state.</summary>
public class TutorialController
{
}
