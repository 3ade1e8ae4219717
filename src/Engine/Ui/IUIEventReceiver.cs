using System.Numerics;

namespace Brindlecut.Engine.Ui;

/// <summary>
/// The notifications the event system gives the components of the collider's object under a
/// finger. A component implements the ones it cares for; the rest do nothing.
/// </summary>
public interface IUIEventReceiver
{
    void OnPress(bool zPressed) { }

    void OnClick() { }

    void OnDragStart() { }

    void OnDrag(Vector2 zDelta) { }

    void OnDragEnd() { }

    void OnScroll(float zDelta) { }

    void OnSelect(bool zSelected) { }
}
