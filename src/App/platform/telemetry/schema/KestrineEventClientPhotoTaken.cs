/*
 * Carries one photo's context, effect and camera direction as text, with two running counts that
 * the caller supplies; nothing is counted here.
 */
namespace Brindlecut.Platform;

/// <summary>A photo was taken.</summary>
public class KestrineEventClientPhotoTaken : KestrineCustomData
{
    public string? photo_context;
    public string? effect_used;
    public int photo_context_count;
    public int photo_total_count;
    public string? facing_direction;

    public KestrineEventClientPhotoTaken()
    {
        custom_data_type = DataType.ClientPhotoTaken;
    }
}
