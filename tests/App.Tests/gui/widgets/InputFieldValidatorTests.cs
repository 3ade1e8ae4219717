/*
 * Checks which typed characters an input field validator lets through, where a returned '\0' means
 * refused. A helper builds a label, an input field and a validator on one object and switches the
 * two rules on separately, so each test sees a single rule. Every test boots an engine before it
 * calls the helper.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Tests.Gui;

public sealed class InputFieldValidatorTests
{
    private static InputFieldValidator Validator(bool zLeadingSpaces, bool zFont, string? zFontName = UIText.DEFAULT_FONT)
    {
        var o = new SceneObject("Field");
        var label = o.AddComponent<UILabel>();
        label.font = zFontName!;
        var field = o.AddComponent<UIInput>();
        field.label = label;
        var validator = o.AddComponent<InputFieldValidator>();
        validator.inputField = field;
        validator.removeLeadingSpaces = zLeadingSpaces;
        validator.removeCharactersNotInFont = zFont;
        return validator;
    }

    /// <summary>
    /// A space is refused when nothing but spaces stands before the index: "  ab" at 1 refuses it,
    /// while "ab" at 2 accepts it. A tab is accepted even at the start, so the rule covers the
    /// space character and not whitespace in general.
    /// </summary>
    [Theory]
    [InlineData("", 0, ' ', '\0')]
    [InlineData("ab", 2, ' ', ' ')]
    [InlineData("ab", 0, ' ', '\0')]
    [InlineData("  ab", 1, ' ', '\0')]
    [InlineData("   ", 3, ' ', '\0')]
    [InlineData("", 0, '\t', '\t')]
    [InlineData("", 0, 'x', 'x')]
    public void Leading_spaces_are_refused(string zText, int zIndex, char zTyped, char zExpected)
    {
        using var engine = GameEngine.Boot(new EngineOptions());

        Assert.Equal(zExpected, Validator(true, false).ValidateNewCharacter(zText, zIndex, zTyped));
    }

    [Fact]
    public void Characters_the_font_lacks_are_refused_and_no_font_refuses_all()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var provider = new SceneObject("Fonts").AddComponent<FontInformationProvider>();
        // The catalogue covers 0x20 to 0x7E for the default font, so 'a' (0x61) passes and U+0628
        // does not.
        provider.catalogue = new FontDetailsCatalogue
        {
            fonts = [new FontDetails { fontName = UIText.DEFAULT_FONT, ranges = [new CodePointRange { first = 0x20, last = 0x7E }] }],
        };

        var validator = Validator(false, true);
        Assert.Equal(('a', '\0'), (validator.ValidateNewCharacter("", 0, 'a'), validator.ValidateNewCharacter("", 0, '\u0628')));
        Assert.Equal('\0', Validator(false, true, "").ValidateNewCharacter("", 0, 'a'));
    }

    [Fact]
    public void The_field_asks_the_validator_for_every_typed_character()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var validator = Validator(true, false);
        // The hook on the field is read only after a frame has run; the other tests call the
        // validator directly and do without one.
        engine.Step();

        Assert.Equal('\0', validator.inputField!.onValidate!("", 0, ' '));
        Assert.Equal('b', validator.inputField.onValidate("a", 1, 'b'));
    }
}
