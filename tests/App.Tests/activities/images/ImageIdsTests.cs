/*
 * Checks which texts ImageIds accepts as image ids and the file name each one gives. A table pairs
 * every id with its expected name, and a null name means refusal, so FileNameOf and IsValid are
 * held to the same answer. A last test deletes a real file through an upper-case id, to show that
 * the disk code uses the same lower-case name.
 */
namespace Brindlecut.Tests.Activities.Images;

public sealed class ImageIdsTests
{
    private const string LOWER = "ddb89770-1c2d-4e5f-8a9b-0c1d2e3f4a5b";

    /// <summary>
    /// Several refused rows keep the length of 36 and the dashes but swap one character for a sign,
    /// a blank, a non-ASCII digit or a null, so a check of shape alone would let them through.
    /// </summary>
    public static TheoryData<string?, string?> Ids => new()
    {
        // id, the file name it goes by (none: refused)
        { LOWER, LOWER },
        { LOWER.ToUpperInvariant(), LOWER },
        { "DDB89770-1c2d-4E5F-8a9b-0C1D2e3f4a5b", LOWER },
        { LOWER + "_THUMBNAIL", LOWER + "_THUMBNAIL" },
        { LOWER.ToUpperInvariant() + "_THUMBNAIL", LOWER + "_THUMBNAIL" },
        { "+db89770-1c2d-4e5f-8a9b-0c1d2e3f4a5b", null },
        { "0x000000-0000-0000-0000-000000000000", null },
        { "-db89770-1c2d-4e5f-8a9b-0c1d2e3f4a5b", null },
        { " db89770-1c2d-4e5f-8a9b-0c1d2e3f4a5b", null },
        { "{ddb89770-1c2d-4e5f-8a9b-0c1d2e3f4a5b}", null },
        { "ddb897701c2d4e5f8a9b0c1d2e3f4a5b", null },
        { "ddb89770-1c2d-4e5f-8a9b-0c1d2e3f4a5g", null },
        { "ddb89770-1c2d-4e5f-8a9b-0c1d2e3f4a5\u0661", null },
        { "ddb89770-1c2d-4e5f-8a9b-0c1d2e3f4a5\0", null },
        { "ddb89770+1c2d-4e5f-8a9b-0c1d2e3f4a5b", null },
        { LOWER + "_thumbnail", null },
        { LOWER + "_THUMBNAIL_THUMBNAIL", null },
        { "../../ddb89770-1c2d-4e5f-8a9b-0c1d2e3f", null },
        { "_THUMBNAIL", null },
        { "", null },
        { null, null },
    };

    [Theory]
    [MemberData(nameof(Ids))]
    public void Only_exact_guid_text_is_an_image_id_and_its_file_name_is_lower_case(string? zId, string? zFileName)
    {
        Assert.Equal(zFileName, ImageIds.FileNameOf(zId));
        Assert.Equal(zFileName != null, ImageIds.IsValid(zId));
    }

    [Fact]
    public void Deleting_an_image_by_an_upper_case_id_deletes_its_one_file()
    {
        using var engine = GameEngine.Boot(new EngineOptions());
        var file = Path.Combine(GameEngine.PersistentDataPath, LOWER + ".png");
        File.WriteAllBytes(file, [1]);

        // The file was written under the lower-case name; where file names are case-sensitive, the
        // delete finds it only if the id is lowered first.
        DebugTextureOnDiskProvider.DeleteImage(LOWER.ToUpperInvariant());

        Assert.False(File.Exists(file));
    }
}
