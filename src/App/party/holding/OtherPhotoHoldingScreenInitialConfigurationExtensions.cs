/*
 * Copies a configuration by having CloneInto work on the original and a new instance of the same
 * type.
 */
namespace Brindlecut.Party;

public static class OtherPhotoHoldingScreenInitialConfigurationExtensions
{
    public static OtherPhotoHoldingScreenInitialConfiguration Clone(this OtherPhotoHoldingScreenInitialConfiguration zOriginal) =>
        HoldingScreenInitialConfiguration.CloneInto(zOriginal, new OtherPhotoHoldingScreenInitialConfiguration());
}
