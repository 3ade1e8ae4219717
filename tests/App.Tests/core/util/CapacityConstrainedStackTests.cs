/*
 * Checks that the stack gives up entries from both ends and holds more than its stated capacity.
 */
namespace Brindlecut.Tests.Core;

public class CapacityConstrainedStackTests
{
    [Fact]
    public void PopsNewestRemovesOldestAndIgnoresTheCapacity()
    {
        var stack = new CapacityConstrainedStack<int>(1);
        stack.Push(1);
        stack.Push(2);
        stack.Push(3);
        Assert.Equal(3, stack.Count);

        Assert.Equal(3, stack.Pop());
        Assert.Equal(1, stack.RemoveFirstEntered());
        Assert.Equal(2, stack.Pop());
        // Popping an empty stack yields the default value instead of throwing, and the count stays
        // at 0.
        Assert.Equal(0, stack.Pop());
        Assert.Equal(0, stack.Count);
    }
}
