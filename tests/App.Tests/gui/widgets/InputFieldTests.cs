/*
 * Drives an input field widget through a UI fixture and checks its events, keyboard, focus and
 * displayed text. The constructor builds the field with its label, and four listeners write into
 * one ordered list, so a test can compare both the events and their sequence. Taps and typed text
 * take effect through engine frames. The last two tests skip the widget and call the word breaking
 * helper directly.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Widgets;

public sealed class InputFieldTests : IDisposable
{
    private readonly WidgetFixture m_ui = new();
    private readonly GuiInputFieldView m_field;
    private readonly UILabel m_label;
    private readonly List<string> m_events = new();

    public InputFieldTests()
    {
        var o = new SceneObject("Field", m_ui.Container.SceneObject) { Layer = CameraLayers.UI };
        o.AddComponent<UISprite>().SetDimensions(800, 120);
        o.AddComponent<BoxCollider>().size = new Vector3(800f, 120f, 0f);
        o.AddComponent<GuiRemoteInteractiveElement>();
        m_label = new SceneObject("Label", o) { Layer = CameraLayers.UI }.AddComponent<UILabel>();
        m_label.SetDimensions(780, 110);
        m_field = o.AddComponent<GuiInputFieldView>();
        m_field.FieldSelectedEvent.RegisterListener(_ => m_events.Add("selected"));
        // Each entry carries the text of its event, so the list shows what was entered at that
        // moment as well as which event came.
        m_field.FieldChangedEvent.RegisterListener(e => m_events.Add("changed " + e.EnteredText));
        m_field.FieldSubmittedEvent.RegisterListener(e => m_events.Add("submitted " + e.EnteredText));
        m_field.FieldCancelledEvent.RegisterListener(e => m_events.Add("cancelled '" + e.EnteredText + "'"));
        m_ui.Engine.Step();
    }

    public void Dispose() => m_ui.Dispose();

    private void Type(string zText)
    {
        // Injected text waits until a frame runs, so each call ends with a step. Two calls
        // therefore make two separate inputs, such as "Ann" and then the newline that submits it.
        m_ui.Engine.InputInstance.InjectText(zText);
        m_ui.Engine.Step();
    }

    [Fact]
    public void Typing_into_the_focused_field_raises_its_events_with_the_text()
    {
        m_ui.Tap(m_field);
        Assert.True(m_field.KeyboardIsOpen());
        Type("Ann");
        Type("\n");
        // The newline submits and is not added to the text, so no second "changed" entry appears.
        Assert.Equal(new[] { "selected", "changed Ann", "submitted Ann" }, m_events);
        Assert.False(m_field.KeyboardIsOpen());
        Assert.Null(GuiInteractiveElementView.ElementBlockingInteraction);
    }

    [Fact]
    public void Tapping_the_field_while_another_element_blocks_shows_no_keyboard_and_raises_nothing()
    {
        var held = m_ui.Add<GuiSimpleButtonView>("Held", new Vector2(0f, 500f));
        m_ui.Down(held);
        // A touch counts as present only in frames where it is injected, so finger 0 is repeated
        // as stationary to keep the button held while finger 1 lands on the field.
        m_ui.Inject(0, m_ui.ScreenOf(held), Brindlecut.Engine.Input.TouchPhase.Stationary);
        m_ui.Inject(1, m_ui.ScreenOf(m_field), Brindlecut.Engine.Input.TouchPhase.Began);
        m_ui.Engine.Step();
        Assert.Empty(m_events);
        Assert.False(m_field.KeyboardIsOpen());
        Assert.False(m_field.isSelected);
    }

    [Fact]
    public void A_focused_field_holds_the_block_and_gives_up_focus_when_interaction_stops_and_closes_the_keyboard_when_it_goes()
    {
        m_ui.Tap(m_field);
        Assert.Equal(m_field.SceneObject, GuiInteractiveElementView.ElementBlockingInteraction);
        m_ui.Container.DisableInteractivity();
        m_ui.Engine.Step();
        Assert.False(m_field.isSelected);
        Assert.False(m_field.KeyboardIsOpen());

        m_ui.Container.EnableInteractivity();
        m_ui.Tap(m_field);
        // No frame runs between this and the assertion, so deactivating the object has to close
        // the keyboard at once.
        m_field.SceneObject.SetActive(false);
        Assert.False(m_field.KeyboardIsOpen());
    }

    [Fact]
    public void Cancelling_sets_the_closing_flag_and_raises_the_empty_text()
    {
        m_ui.Tap(m_field);
        m_ui.Engine.InputInstance.InjectKeyDown(Brindlecut.Engine.Input.KeyCode.Escape);
        m_ui.Engine.Step();
        // The quotes added by the listener make an empty text visible in the entry.
        Assert.Equal("cancelled ''", m_events[^1]);
        Assert.True(m_field.DidEventCloseKeyboard());
    }

    [Fact]
    public void Long_words_are_broken_for_display_unless_the_label_allows_one_line()
    {
        m_ui.Tap(m_field);
        Type(new string('a', 20));
        Assert.Equal(new string('a', 10) + "\n" + new string('a', 10), m_label.text);
        // Changing the limit only affects the next update of the label. The 20 letters then come
        // back unbroken with the "b" behind them, which shows that the line break belonged to the
        // display and not to the entered text.
        m_label.maxLineCount = 1;
        Type("b");
        Assert.Equal(new string('a', 20) + "b", m_label.text);
    }

    [Theory]
    [InlineData(36, "12,24")]
    [InlineData(17, "")]
    [InlineData(18, "9")]
    [InlineData(35, "12,24")]
    public void A_long_word_is_cut_into_even_pieces(int zLength, string zBreaksAfter)
    {
        // Cycling through the alphabet makes lost or swapped letters show up in the last
        // assertion.
        string word = string.Concat(Enumerable.Range(0, zLength).Select(i => (char)('a' + i % 26)));
        string broken = GuiInputFieldHelper.BreakDownLongWords(word);
        var pieces = broken.Split('\n');
        var expected = zBreaksAfter.Length == 0 ? Array.Empty<int>() : zBreaksAfter.Split(',').Select(int.Parse).ToArray();
        // Turns the pieces into running totals without the last one: 36 letters give 12, 12, 12
        // and so "12,24". 35 letters break at the same places and leave 11 at the end, 18 become 9
        // and 9, and 17 stay whole.
        Assert.Equal(expected, pieces.SkipLast(1).Select((_, i) => pieces.Take(i + 1).Sum(p => p.Length)));
        Assert.Equal(word, broken.Replace("\n", ""));
    }

    [Fact]
    public void Whitespace_of_every_kind_separates_words_and_is_kept()
    {
        // A tab, a Unicode line separator and a double space stand between the words. Each run of
        // 18 letters is split 9 and 9 on its own, and the separators come through unchanged.
        string text = "short\t" + new string('x', 18) + "\u2028ok  " + new string('y', 18);
        string expected = "short\t" + new string('x', 9) + "\n" + new string('x', 9) + "\u2028ok  " + new string('y', 9) + "\n" + new string('y', 9);
        Assert.Equal(expected, GuiInputFieldHelper.BreakDownLongWords(text));
    }
}
