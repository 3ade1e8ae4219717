using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Looks;

/// <summary>The answer screen's joker switch shows whether a joker is staked, and both of its counts say the same, the staked joker counted once.</summary>
public sealed class JokerToggleLooksTests
{
    [Theory]
    [InlineData("CHOOSE_PLAYER_ANSWER-card", false, "2")]
    [InlineData("CHOOSE_PLAYER_ANSWER-joker", true, "1")]
    public void The_switch_and_the_counts_follow_the_joker_staked(string zMoment, bool zStaked, string zLeft)
    {
        using var app = GalleryRig.Show(zMoment, null, false);

        Assert.Equal(zStaked, app.AppState.PartyGameState.JokerUsed);
        var toggle = app.Engine.WorldInstance.FindAll<GuiSwipeButtonView>().Single(b => b.SceneObject.Name == "UseJokerToggle" && b.SceneObject.ActiveInHierarchy);
        var thumb = toggle.SceneObject.Children.Single(c => c.Name == "Thumb");
        // off, the thumb rests at the near end; staked, at the far end
        Assert.Equal(zStaked ? PartyAnswerScene.JOKER_THUMB_X : -PartyAnswerScene.JOKER_THUMB_X, thumb.Transform.LocalPosition.X, 1f);
        Assert.Equal([zLeft, zLeft], Counts(app));
    }

    [Fact]
    public void A_joker_the_console_has_taken_off_the_count_is_not_taken_off_again()
    {
        using var app = GalleryRig.Show("CHOOSE_PLAYER_ANSWER-joker", null, false);

        // the joker goes to the console, which answers with the player's new count while the screen still shows
        app.Events.HandleReceivedEvent(new PlayerJokerSyncReceivedEventArgs(app.AppState.PartyGameState.LocalPlayerId, 1));
        app.Step(3);

        Assert.True(app.AppState.PartyGameState.JokerUsed);
        Assert.Equal(["1", "1"], Counts(app));
    }

    private static List<string> Counts(AppHarness zApp) =>
        zApp.Engine.WorldInstance.FindAll<UILabel>().Where(l => l.SceneObject.Name == "Count" && l.SceneObject.ActiveInHierarchy).Select(l => l.text).ToList();
}
