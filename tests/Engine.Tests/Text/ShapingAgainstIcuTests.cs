using Brindlecut.Engine.Text;

namespace Brindlecut.Tests.Engine.Text;

/// <summary>
/// Our Arabic shaping against the system ICU's on words and sentences. Where our shaping keeps
/// to its own rules and ICU does otherwise, the case names the difference and checks it is
/// exactly that one.
/// </summary>
public sealed class ShapingAgainstIcuTests
{
    public enum eExpected
    {
        Same,

        /// <summary>ICU writes harakat as their presentation forms; we keep U+064B and its kin.</summary>
        HarakatKept,

        /// <summary>ICU ligates lam and alef with a mark between them; we do not.</summary>
        NoLigatureAcrossMark,

        /// <summary>ICU joins letters across U+200D; to us it is a neutral marker that joins nothing.</summary>
        ZeroWidthJoinerNeutral,

        /// <summary>ICU's table lacks some extended letters that Forms-A has shapes for (veh, ng); it keeps them, we shape them.</summary>
        ExtendedLettersIcuKeeps,
    }

    public static readonly TheoryData<string, eExpected> Cases = new()
    {
        { "مرحبا", eExpected.Same },
        { "بريندلكت", eExpected.Same },
        { "أرسل إجابتك", eExpected.Same },
        { "اسحب البطاقة إلى أعلى نحو التلفاز لتثبيت إجابتك.", eExpected.Same },
        { "عذرًا، هذه اللعبة ممتلئة.", eExpected.HarakatKept },
        { "لا", eExpected.Same },
        { "سلام الأصدقاء", eExpected.Same },
        { "إلا آلة", eExpected.Same },
        { "الآن بلأ لإ", eExpected.Same },
        { "ء ءا بء", eExpected.Same },
        { "ة ى يى", eExpected.Same },
        { "ـبـ", eExpected.Same },
        { "Wi-Fi شبكة 192.168.0.1", eExpected.Same },
        { "لَا", eExpected.NoLigatureAcrossMark },
        { "مُحَمَّد", eExpected.HarakatKept },
        { "ب\u200Dب", eExpected.ZeroWidthJoinerNeutral },
        { "پیکچر گاف", eExpected.Same },
        { "پدر", eExpected.Same },
        { "گرگ ژاله ۀ", eExpected.Same },
        { "ڤيلا ڭ", eExpected.ExtendedLettersIcuKeeps },
    };

    [IcuTheory]
    [MemberData(nameof(Cases))]
    public void Our_shaping_matches_icu_but_where_a_difference_is_named(string zText, eExpected zExpected)
    {
        string ours = ArabicShaper.Shape(zText);
        string icu = IcuArabicShaping.Shape(zText);

        switch (zExpected)
        {
            case eExpected.Same:
                Assert.Equal(Hex(icu), Hex(ours));
                break;
            case eExpected.HarakatKept:
                Assert.NotEqual(Hex(icu), Hex(ours));
                Assert.Equal(Hex(WithBaseHarakat(icu)), Hex(ours));
                Assert.Contains(ours, c => c is >= '\u064B' and <= '\u0652');
                break;
            case eExpected.NoLigatureAcrossMark:
                Assert.Contains(icu, IsLamAlef);
                Assert.DoesNotContain(ours, IsLamAlef);
                Assert.Equal("\uFEDF\u064E\uFE8E", ours);
                break;
            case eExpected.ZeroWidthJoinerNeutral:
                Assert.Equal("\uFE91\u200D\uFE90", icu);
                Assert.Equal("\uFE8F\u200D\uFE8F", ours);
                break;
            case eExpected.ExtendedLettersIcuKeeps:
                Assert.Equal(icu.Length, ours.Length);
                for (int i = 0; i < ours.Length; i++)
                {
                    if (icu[i] is >= '\u0671' and <= '\u06FF')
                        Assert.True(ours[i] is >= '\uFB50' and <= '\uFDFF', $"at {i}: {Hex(ours)} against {Hex(icu)}");
                    else
                        Assert.Equal(icu[i], ours[i]);
                }
                break;
        }
    }

    private static bool IsLamAlef(char zChar) => zChar is >= '\uFEF5' and <= '\uFEFC';

    // ICU's isolated and medial forms of the harakat, back to the characters themselves
    private static string WithBaseHarakat(string zText) => new(zText.Select(c => c switch
    {
        '\uFE70' or '\uFE71' => '\u064B',
        '\uFE72' => '\u064C',
        '\uFE74' => '\u064D',
        '\uFE76' or '\uFE77' => '\u064E',
        '\uFE78' or '\uFE79' => '\u064F',
        '\uFE7A' or '\uFE7B' => '\u0650',
        '\uFE7C' or '\uFE7D' => '\u0651',
        '\uFE7E' or '\uFE7F' => '\u0652',
        _ => c,
    }).ToArray());

    private static string Hex(string zText) => string.Join(" ", zText.Select(c => ((int)c).ToString("X4")));
}
