using Brindlecut.Engine.Input;
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.ChatSound.ChatLogOverlay;

/// <summary>The full log's layout, done at the ends of frames, and its scrolling under a finger.</summary>
public sealed class FullLogScrollTests : IDisposable
{
    private readonly ChatOverlayRig m_rig = new();

    public void Dispose() => m_rig.Dispose();

    private AppHarness App => m_rig.App;

    // groups of one sender each, more than the window holds; the newest group takes two bubbles
    private void LongLog()
    {
        for (int i = 0; i < 12; i++)
            m_rig.Say(i % 2 == 0 ? 2 : 3, "message " + i);
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step(4);
    }

    private float WindowTop => Window(0.5f);

    private float WindowBottom => Window(-0.5f);

    // in the entries' own space, in layout units
    private float Window(float zShare)
    {
        var panel = m_rig.Full.scrollView!.panel!;
        var clip = panel.finalClipRegion;
        var world = panel.Transform.TransformPoint(new Vector3(clip.X, clip.Y + clip.W * zShare, 0f));
        return m_rig.Full.entryContainer!.Transform.InverseTransformPoint(world).Y;
    }

    private static float TopOf(ChatLogOverlayEntryView zEntry) => zEntry.Transform.LocalPosition.Y;

    private static float BottomOf(ChatLogOverlayEntryView zEntry) => TopOf(zEntry) - zEntry.Height;

    [Fact]
    public void Each_group_hangs_right_below_the_next_newer_even_after_the_newer_one_grew_and_the_newest_starts_at_the_window_top()
    {
        LongLog();
        m_rig.Say(3, "and one more");
        App.Step(4);

        var entries = m_rig.Full.Entries;
        Assert.Equal(12, entries.Count);
        Assert.Equal(2, entries[^1].SubMessages.Count);
        for (int i = 0; i < entries.Count - 1; i++)
            Assert.Equal(BottomOf(entries[i + 1]), TopOf(entries[i]), 0.01f);
        // a bubble lies inside its group, the newer bubble above the older
        var newest = entries[^1];
        Assert.True(newest.SubMessages[1].Transform.Position.Y > newest.SubMessages[0].Transform.Position.Y);
        var older = newest.SubMessages[0];
        Assert.Equal(BottomOf(newest) + newest.spacerWidget!.height, TopOf(newest) + older.Transform.LocalPosition.Y - older.Height, 0.01f);
        Assert.Equal(WindowTop, TopOf(newest), 0.5f);
    }

    [Fact]
    public void A_log_taller_than_its_window_shows_the_newest_groups_and_a_drag_up_brings_the_oldest_in_and_takes_the_newest_out()
    {
        LongLog();
        var full = m_rig.Full;
        var oldest = full.Entries[0];
        var newest = full.Entries[^1];
        Assert.Contains(newest, full.VisibleEntries);
        Assert.Contains(oldest, full.NonVisibleEntries);
        Assert.False(oldest.Visible);
        Assert.Null(oldest.textureWidget!.mainTexture);
        Assert.All(oldest.SubMessages, b => Assert.False(b.SceneObject.ActiveSelf));

        var drag = full.GetComponentsInChildren<UIDragScrollView>().Single();
        var at = App.ScreenOf(drag);
        App.Touch(0, at, TouchPhase.Began);
        for (int i = 1; i <= 16; i++)
            App.Touch(0, at + new Vector2(0f, 80f * i), TouchPhase.Moved);
        App.Touch(0, at + new Vector2(0f, 80f * 16), TouchPhase.Ended);
        App.Step(240);

        Assert.Contains(oldest, full.VisibleEntries);
        Assert.True(oldest.Visible);
        Assert.All(oldest.SubMessages, b => Assert.True(b.SceneObject.ActiveSelf));
        Assert.Contains(newest, full.NonVisibleEntries);
        // dragged past its end, the log springs back so its oldest group rests on the window's bottom
        Assert.InRange(BottomOf(oldest), WindowBottom - 1f, WindowBottom + 60f);
    }

    [Fact]
    public void Closing_the_log_in_the_frame_after_a_group_grew_still_leaves_the_older_groups_below_it()
    {
        m_rig.Say(3, "first");
        m_rig.Say(2, "second");
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step(4);
        m_rig.Say(2, "third");
        App.Step();
        // closed before the layout's second end of frame came
        App.Issue(new ChatLogShowLatestOnlyRequest());
        App.Step();
        App.Issue(new ChatLogShowFullRequest());
        App.Step(4);

        var entries = m_rig.Full.Entries;
        Assert.Equal([1, 2], entries.Select(e => e.SubMessages.Count));
        Assert.Equal(BottomOf(entries[1]), TopOf(entries[0]), 0.01f);
    }

    [Fact]
    public void A_line_as_long_as_the_link_carries_is_kept_whole_in_the_log_and_a_bubble_lays_out_only_its_start()
    {
        string word = new('w', DataComms.MaxNetworkMessageSizeBytes);
        m_rig.Raise(new ChatLogOverlayInputEventArgs(ChatLogOverlayInputEventArgs.eType.SHOW_FULL));
        App.Step(4);
        m_rig.Say(2, word);
        App.Step(4);

        Assert.Equal(word, App.AppState.PartyGameState.ChatLogState.Log[^1].Message);
        var label = m_rig.Full.Entries[^1].SubMessages[^1].messageLabel!;
        Assert.Equal(new string('w', ChatLogOverlayEntrySubMessageView.MAX_SHOWN_CHARACTERS) + ChatLogOverlayEntrySubMessageView.CUT_MARK, label.text);
        Assert.Equal(label.processedText, string.Concat(label.printedLines));
        Assert.True(label.printedLines.Count > 1);
    }
}
