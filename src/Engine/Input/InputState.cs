using System.Numerics;

namespace Brindlecut.Engine.Input;

/// <summary>
/// Touches, the mouse and keys as the current frame sees them. Tests and the host inject input
/// for the coming frame; <see cref="BeginFrame"/> makes it current.
/// </summary>
public sealed class InputState
{
    // Pending and current sets swap each frame, so a frame without new input allocates nothing.
    private List<Touch> m_pendingTouches = new();
    private HashSet<KeyCode> m_pendingKeysDown = new();
    private HashSet<int> m_pendingMouseDown = new();
    private List<Touch> m_touches = new();
    private HashSet<KeyCode> m_keysDown = new();
    private HashSet<int> m_mouseDown = new();
    private readonly HashSet<int> m_mouseHeld = new();
    private Vector3 m_pendingMouse;
    private bool m_pendingMouseSet;

    public int TouchCount => m_touches.Count;

    public IReadOnlyList<Touch> Touches => m_touches;

    public Touch GetTouch(int index) => m_touches[index];

    public Vector3 MousePosition { get; private set; }

    /// <summary>The mouse wheel's movement this frame (positive away from the user).</summary>
    public float MouseScrollDelta { get; private set; }

    private float m_pendingScroll;

    public void InjectScroll(float zDelta) => m_pendingScroll += zDelta;

    public bool GetKeyDown(KeyCode key) => m_keysDown.Contains(key);

    public bool GetMouseButton(int button) => m_mouseHeld.Contains(button);

    public bool GetMouseButtonDown(int button) => m_mouseDown.Contains(button);

    /// <summary>Text typed on the on-screen keyboard this frame.</summary>
    public string InputString { get; private set; } = "";

    private string m_pendingString = "";

    public void InjectTouch(Touch touch) => m_pendingTouches.Add(touch);

    public void InjectKeyDown(KeyCode key) => m_pendingKeysDown.Add(key);

    public void InjectText(string text) => m_pendingString += text;

    public void InjectMouse(Vector3 position, int button, bool held)
    {
        m_pendingMouse = position;
        m_pendingMouseSet = true;
        if (held)
        {
            if (m_mouseHeld.Add(button))
                m_pendingMouseDown.Add(button);
        }
        else
        {
            m_mouseHeld.Remove(button);
        }
    }

    internal void BeginFrame()
    {
        (m_touches, m_pendingTouches) = (m_pendingTouches, m_touches);
        m_pendingTouches.Clear();
        (m_keysDown, m_pendingKeysDown) = (m_pendingKeysDown, m_keysDown);
        m_pendingKeysDown.Clear();
        (m_mouseDown, m_pendingMouseDown) = (m_pendingMouseDown, m_mouseDown);
        m_pendingMouseDown.Clear();
        if (m_pendingMouseSet)
            MousePosition = m_pendingMouse;
        m_pendingMouseSet = false;
        InputString = m_pendingString;
        m_pendingString = "";
        MouseScrollDelta = m_pendingScroll;
        m_pendingScroll = 0f;
    }
}
