namespace Brindlecut.Activities;

/// <summary>The top-level handler of the events of the photo gallery.</summary>
public class CameraRollInputHandler : InputHandler
{
}
