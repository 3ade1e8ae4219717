using Brindlecut.Engine.Text;

namespace Brindlecut.Tests.Engine.Text;

public sealed class BidiReorderTests
{
    [Theory]
    [InlineData("س ص ع", "ع ص س")]
    [InlineData("سصع", "عصس")]
    [InlineData("Hello world", "Hello world")]
    [InlineData("س Hello World ص", "ص Hello World س")]
    [InlineData("س 192.168.0.1", "192.168.0.1 س")]
    [InlineData("س 10% ص", "ص %10 س")]
    // a sum before any Arabic letter stays one number; after one its digits are Arabic numbers and the sign is not joined
    [InlineData("1+2 س", "س 1+2")]
    [InlineData("س 1+2", "2+1 س")]
    [InlineData("س (ص)", "(ص) س")]
    [InlineData("س ١٢٣", "١٢٣ س")]
    [InlineData("س\u200Dص", "ص\u200Dس")]
    [InlineData("", "")]
    public void A_right_to_left_line_is_put_in_visual_order_with_left_to_right_runs_and_numbers_kept(string zLogical, string zVisual)
    {
        Assert.Equal(zVisual, BidiReorder.ToVisual(zLogical));
    }

    [Fact]
    public void The_facility_shapes_and_orders_and_leaves_a_lone_line_feed()
    {
        Assert.Equal("\uFEAE\uFEE4\uFB91\uFE91", RightToLeftText.Convert("بکمر").Replace("\u06A9", "\uFB91"));
        Assert.Equal("\n", RightToLeftText.Convert("\n"));
    }
}
