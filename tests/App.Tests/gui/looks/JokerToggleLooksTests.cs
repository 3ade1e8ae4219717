using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui.Looks;

/// <summary>The answer screen's joker switch shows whether a joker is staked, and both of its counts say the same.</summary>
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
        var counts = app.Engine.WorldInstance.FindAll<UILabel>().Where(l => l.SceneObject.Name == "Count" && l.SceneObject.ActiveInHierarchy).Select(l => l.text).ToList();
        Assert.Equal([zLeft, zLeft], counts);
    }
}
