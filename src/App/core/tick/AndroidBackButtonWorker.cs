namespace Brindlecut.Core;

/// <summary>Turns the phone's back key into an input event when no on-screen back button takes it.</summary>
public class AndroidBackButtonWorker : SingletonSceneBehaviour<AndroidBackButtonWorker>
{
    private readonly WrappedEvent<InputEventArgs> onBackButton = new();

    public IListenableEvent<InputEventArgs> OnBackButton => onBackButton;
}
