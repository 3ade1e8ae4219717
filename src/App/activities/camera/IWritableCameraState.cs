namespace Brindlecut.Activities;

/// <summary>The side of the camera state that its controller writes.</summary>
public interface IWritableCameraState
{
}
