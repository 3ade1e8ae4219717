using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>
/// The one reader of the engine's touches: the widget kit reads them through the hooks this
/// installs, and the app's touch elements through <see cref="touches"/>. It also advances the
/// touch replay, whose touches reach neither.
/// </summary>
public class TouchInputSingleton : SingletonSceneBehaviour<TouchInputSingleton>
{
    private static readonly Func<int> s_touchCountHook = GetInputTouchCount;
    private static readonly Func<int, Touch> s_touchHook = GetInputTouch;

    private readonly TouchSpoofSequence sequence = new();

    public static int touchCount => GetInputTouchCount();

    /// <summary>A fresh array of the engine's current touches, in its order.</summary>
    public static VOSKTouch[] touches
    {
        get
        {
            var input = GameEngine.Input;
            var result = new VOSKTouch[input.TouchCount];
            for (int i = 0; i < result.Length; i++)
            {
                var t = input.GetTouch(i);
                result[i] = new VOSKTouch { fingerId = t.FingerId, phase = t.Phase, position = t.Position, tapCount = t.TapCount };
            }
            return result;
        }
    }

    public static int GetInputTouchCount() => GameEngine.Input.TouchCount;

    public static Touch GetInputTouch(int zIndex) => GameEngine.Input.GetTouch(zIndex);

    protected override void Start()
    {
        UICamera.GetInputTouchCount = s_touchCountHook;
        UICamera.GetInputTouch = s_touchHook;
    }

    protected override void Update() => sequence.Update(GameEngine.Time.DeltaTime);

    public void SetTouchSpoofEntries(List<BaseTouchSpoof> zEntries) => sequence.SetTouchSpoofSequence(zEntries);

    public void SetLoop(bool zLoop) => sequence.SetLoop(zLoop);

    public bool HasSequenceEnded() => sequence.SequenceEnded;

    public TouchSpoofSequence Sequence => sequence;
}
