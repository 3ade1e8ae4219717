using Brindlecut.Engine.Ui;

namespace Brindlecut.Gui;

/// <summary>Refuses typed characters that would start the text with spaces, or that the field's font cannot draw.</summary>
public class InputFieldValidator : SceneComponent
{
    public UIInput? inputField;
    public bool removeLeadingSpaces;
    public bool removeCharactersNotInFont;

    // at start, once the scene has set the field
    protected override void Start()
    {
        if (inputField == null)
            return;
        var earlier = inputField.onValidate;
        // runs after any validation already on the field, and only on what that accepted
        inputField.onValidate = earlier == null
            ? ValidateNewCharacter
            : (text, index, c) => earlier(text, index, c) is var kept and not '\0' ? ValidateNewCharacter(text, index, kept) : '\0';
    }

    public char ValidateNewCharacter(string zExistingText, int zNewCharacterIndex, char zCharacterToAdd)
    {
        if (removeLeadingSpaces && IsLeadingSpace(zExistingText, zNewCharacterIndex, zCharacterToAdd))
            return '\0';
        if (removeCharactersNotInFont)
        {
            string? font = inputField?.label?.font;
            var provider = FontInformationProvider.Instance;
            if (string.IsNullOrEmpty(font) || provider == null || !provider.DoesFontContainCharacter(font, zCharacterToAdd))
                return '\0';
        }
        return zCharacterToAdd;
    }

    // a space is leading when no other character stands before where it goes
    private static bool IsLeadingSpace(string zText, int zIndex, char zCharacter)
    {
        if (zCharacter != ' ')
            return false;
        int firstOther = 0;
        while (firstOther < zText.Length && zText[firstOther] == ' ')
            firstOther++;
        return firstOther >= zIndex || firstOther == zText.Length;
    }
}
