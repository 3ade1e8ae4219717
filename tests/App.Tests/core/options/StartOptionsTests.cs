namespace Brindlecut.Tests.core.options;

public class StartOptionsTests
{
    [Fact]
    public void The_phone_app_reads_no_start_options() => Assert.Empty(CommandLineArgumentsHelper.ParseCommandLineArguments());

    private static List<object?> Read(params string[] zArgs)
    {
        var result = new List<object?>();
        int index = 0;
        while (index < zArgs.Length)
            result.Add(CommandLineArgumentsHelper.GetRequest(zArgs, ref index));
        return result;
    }

    [Fact]
    public void Options_take_their_value_and_unknown_words_are_skipped_alone()
    {
        using var app = AppHarness.Boot();
        var requests = Read("app.exe", "-dummyPortrait", "x", "-verbose", "-skipIntro", "-ugcType", "2");
        Assert.Null(requests[0]);
        Assert.Equal(-1, Assert.IsType<PartyGameSetSkipProfileSelfieIndexRequest>(requests[1]).SelfieIndex);
        Assert.Null(requests[2]);
        Assert.Equal(eGuiOverlayType.INTRO_SLIDES, Assert.IsType<GuiCloseOverlayRequest>(requests[3]).OverlayType);
        Assert.Equal(eUgcChallengeType.WRITING, Assert.IsType<DebugUgcTypeRequest>(requests[4]).Type);
    }

    [Fact]
    public void Skip_profile_gives_no_request_when_skipping_is_already_on()
    {
        using var app = AppHarness.Boot();
        Assert.IsType<PartyGameToggleSkipProfileRequest>(Read("-skipProfile").Single());
        app.AppState.WritablePartyGameState.SkipProfileInput = true;
        Assert.Null(Read("-skipProfile").Single());
    }
}
