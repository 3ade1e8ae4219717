/*
 * Takes the overlay through one short conversation in English and in Arabic, checking the bar,
 * then the grouped full log, and saving a picture of each. The locale must be given to the rig's
 * constructor, because the simulated phone is prepared before the app boots.
 */
namespace Brindlecut.Tests.ChatSound.ChatLogOverlay;

/// <summary>The bar and the full log as a person sees them, in English and in Arabic.</summary>
public sealed class ChatOverlayPictureTests
{
    [Theory]
    [InlineData(null, "en")]
    [InlineData("ar_SA", "ar")]
    public void The_bar_shows_the_newest_message_and_the_full_log_groups_the_bubbles_by_sender(string? zLocale, string zName)
    {
        using var rig = new ChatOverlayRig(zLocale);
        Assert.NotNull(rig.Overlay);
        string bo = zLocale == null ? "Bo" : "بو";
        // Both names are set, since the received message carries the display name while the log
        // can also show the roster's name.
        rig.App.Events.PartyGameController.SetPlayerName(2, bo);
        rig.App.Events.PartyGameController.SetPlayerDisplayName(2, bo);
        rig.Say(2, zLocale == null ? "Who drew the cat?" : "من رسم القطة؟");
        rig.App.Step(2);
        Assert.Equal(ChatLogOverlayMinimalView.eMinimalBarViewState.SHOW_LATEST_MESSAGE, rig.Bar.textView!.CurrentChatLogState);
        ChatOverlayRig.Shot("chat-bar-" + zName);

        rig.Say(2, zLocale == null ? "It looks like a dog" : "تبدو مثل كلب");
        rig.Say(3, zLocale == null ? "Mine is better" : "رسمتي أفضل");
        rig.App.Issue(new ChatLogUpdateMessageRequest(zLocale == null ? "Nice one" : "أحسنت"));
        rig.App.Issue(new ChatLogSendTextMessageRequest());
        rig.App.Issue(new ChatLogShowFullRequest());
        rig.App.Step(3);
        Assert.True(rig.Full.SceneObject.ActiveInHierarchy);
        // Player 2's two messages form the first group, player 3's the second, and the local
        // player's own sent text the third.
        Assert.Equal([2, 1, 1], rig.Full.Entries.Select(e => e.SubMessages.Count));
        // names and messages are shaped for right-to-left reading where the locale needs it
        var newest = rig.Full.Entries[0].SubMessages[^1];
        Assert.Equal(RTLHelper.ConvertText(zLocale == null ? "It looks like a dog" : "تبدو مثل كلب"), newest.messageLabel!.text);
        Assert.Equal(RTLHelper.ConvertText(bo), newest.nameLabel!.text);
        // Without this check, a ConvertText that returned its input unchanged would pass the
        // comparisons above.
        if (zLocale != null)
            Assert.NotEqual(bo, newest.nameLabel.text);
        ChatOverlayRig.Shot("chat-full-" + zName);
    }
}
