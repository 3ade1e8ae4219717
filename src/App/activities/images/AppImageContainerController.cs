namespace Brindlecut.Activities;

/// <summary>The only writer of the app image container state.</summary>
public class AppImageContainerController
{
    public void PostLoad()
    {
    }

    public void PreSerialisation()
    {
    }
}
