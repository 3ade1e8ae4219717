namespace Brindlecut.Shell;

/// <summary>The top-level handler of the events of tutorials.</summary>
public class TutorialInputHandler : InputHandler
{
}
