/*
 * Checks that an unhandled enum value is logged as one error with the type's name and the value's
 * name, or its number when no member has it, as with 7.
 */
namespace Brindlecut.Tests.Core;

public class EnumExtensionsTests
{
    [ExpectLogged("Unhandled eEnum")]
    [Theory]
    [InlineData(eEnum.TWO, "Unhandled eEnum: TWO")]
    [InlineData((eEnum)7, "Unhandled eEnum: 7")]
    public void LogUnhandledError_NamesTheValueOrItsNumber(eEnum value, string expected)
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        value.LogUnhandledError();
        var entry = Assert.Single(engine.LogInstance.Entries);
        Assert.Equal((LogType.Error, expected), (entry.Type, entry.Message));
    }
}
