namespace Brindlecut.Activities;

/// <summary>A marker component of the photo screens' scenes; it does nothing itself.</summary>
public class TextureSetter : SceneComponent
{
}
