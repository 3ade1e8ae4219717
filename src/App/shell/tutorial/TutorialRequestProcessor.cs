namespace Brindlecut.Shell;

/// <summary>The area processor of the requests of tutorials.</summary>
public class TutorialRequestProcessor : RequestProcessor
{
}
