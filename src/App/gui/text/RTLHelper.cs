namespace Brindlecut.Gui;

/// <summary>Helpers for right-to-left locales.</summary>
public static partial class RTLHelper
{
    private const char ARABIC_INDIC_ZERO = '\u0660';
    private const char ARABIC_INDIC_NINE = '\u0669';

    /// <summary>A new text with each Arabic-Indic digit replaced by the Latin digit of the same value.</summary>
    public static string ConvertAllArabicNumbersToLatinNumbers(string zInput) =>
        string.Create(zInput.Length, zInput, static (output, input) =>
        {
            for (int i = 0; i < input.Length; i++)
            {
                char c = input[i];
                output[i] = c >= ARABIC_INDIC_ZERO && c <= ARABIC_INDIC_NINE ? (char)('0' + (c - ARABIC_INDIC_ZERO)) : c;
            }
        });
}
