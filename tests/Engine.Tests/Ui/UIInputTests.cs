/*
 * Checks how a text field takes focus, receives typed text and gives its keyboard back. The
 * constructor builds a tappable field with a child label and logs each callback as a string in one
 * shared list, so a test can compare both values and order. Tests tap the field first, then inject
 * text or keys and step the engine, since injected input is handled in a frame.
 */
using System.Numerics;
using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Engine.Tests.Ui;

public sealed class UIInputTests : IDisposable
{
    private readonly UiFixture m_ui = new();
    private readonly UIInput m_input;
    private readonly UISprite m_field;
    private readonly List<string> m_calls = new();

    public UIInputTests()
    {
        m_field = m_ui.AddWidget<UISprite>("Field", null, Vector2.Zero, 600, 100);
        // The label has no collider, so a tap over it lands on the field that holds the input.
        var label = m_ui.AddWidget<UILabel>("Label", m_field.SceneObject, Vector2.Zero, 580, 90, zCollider: false);
        m_input = m_field.SceneObject.AddComponent<UIInput>();
        m_input.label = label;
        m_input.characterLimit = 5;
        // UIInput.current names the field being notified while a callback runs, which is why it is
        // read inside the lambda.
        m_input.onChange.Add(() => m_calls.Add("change:" + UIInput.current!.value));
        m_input.onSubmit.Add(() => m_calls.Add("submit:" + UIInput.current!.value));
        m_input.onCancel.Add(() => m_calls.Add("cancel"));
        m_ui.Engine.Step();
    }

    public void Dispose() => m_ui.Dispose();

    private void Type(string zText)
    {
        m_ui.Engine.InputInstance.InjectText(zText);
        m_ui.Engine.Step();
    }

    [Fact]
    public void Tapping_the_field_opens_the_shared_keyboard_and_typed_text_fills_it_up_to_its_limit()
    {
        m_ui.Tap(m_ui.ScreenOf(m_field));
        Assert.True(m_input.isSelected);
        Assert.True(UIInput.keyboard is { active: true });

        Type("abcdefg");
        Assert.Equal("abcde", m_input.value);
        Type("\b\n");
        // Seven characters in one frame give a single change, cut to the limit of 5. The backspace
        // then makes abcd, and the newline submits that value and closes the keyboard.
        Assert.Equal(new[] { "change:abcde", "change:abcd", "submit:abcd" }, m_calls);
        Assert.False(m_input.isSelected);
        Assert.Null(UIInput.keyboard);
        Assert.Equal("abcd", m_input.label!.text);
    }

    [Fact]
    public void The_back_key_cancels_input_and_closes_the_keyboard()
    {
        m_ui.Tap(m_ui.ScreenOf(m_field));
        m_ui.Engine.InputInstance.InjectKeyDown(KeyCode.Escape);
        m_ui.Engine.Step();
        Assert.Equal(new[] { "cancel" }, m_calls);
        Assert.False(m_input.isSelected);
        Assert.Null(UIInput.keyboard);
    }

    [Fact]
    public void Disabling_a_focused_field_gives_up_its_focus_and_keyboard()
    {
        m_ui.Tap(m_ui.ScreenOf(m_field));
        m_field.SceneObject.SetActive(false);
        // No frame is stepped here: focus and keyboard must be gone as soon as SetActive returns.
        Assert.Null(UIInput.selection);
        Assert.Null(UIInput.keyboard);
    }
}
