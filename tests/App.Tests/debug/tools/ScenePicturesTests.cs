/*
 * Checks that pictures the scenes draw in code keep their exact pixels, by comparing a fingerprint
 * of each with a stored list. The textures are gathered from three components of the booted world,
 * in the same order as the entries of DRAWN, and joined into one text.
 */
using System.Security.Cryptography;

namespace Brindlecut.Tests.Debug;

/// <summary>The pictures the scenes draw for themselves, which a run may never show.</summary>
public sealed class ScenePicturesTests : IDisposable
{
    private readonly AppHarness m_app = AppHarness.Boot();

    public void Dispose() => m_app.Dispose();

    // The pixels as the scene builders drew them before their painting waited for a first read.
    private const string DRAWN =
        "SkipProfileSelfie0:64x64x7:20BF259C40F80E0F " +
        "SkipProfileSelfie1:64x64x7:D554BD9432D382B8 " +
        "SkipProfileSelfie2:64x64x7:FD270F92F02C276E " +
        "SkipProfileSelfie3:64x64x7:2E046F99859225D3 " +
        "StockPortrait:64x64x1:6F42422E50FEE02F " +
        "StockPortrait:64x64x1:30AFD02EB0D90B59 " +
        "StockPortrait:64x64x1:9EF5A418059A7CFE " +
        "StockPortrait:64x64x1:626809ECDD928018 " +
        "StockPortrait:64x64x1:C6C2FA60DE00886C " +
        "StockPortrait:64x64x1:A4809B53FBCC6DF0 " +
        "CameraFXTestCard:120x160x1:9C41715E0D134ADD";

    [Fact]
    public void The_selfies_stock_portraits_and_test_card_hold_the_pixels_they_were_drawn_with()
    {
        var world = m_app.Engine.WorldInstance;
        var pictures = new List<Texture2D>();
        pictures.AddRange(world.FindFirstActive<SkipProfileSelfiesHolder>()!.selfies);
        pictures.AddRange(world.FindFirstActive<ChatLogDebug>()!.debugPlayerPortraits);
        pictures.Add(world.FindAll<CameraFXTestFeedView>(includeInactive: true).Single().noWebCamTexture!);

        // An entry holds name, size, mipmap count and the first 16 hex digits of the hash, which
        // are 8 bytes. A full chain from 64 down to 1 has 7 levels.
        var drawn = string.Join(" ", pictures.Select(p => $"{p.Name}:{p.Width}x{p.Height}x{p.MipmapCount}:{Convert.ToHexString(SHA256.HashData(p.GetRawTextureData()))[..16]}"));

        Assert.Equal(DRAWN, drawn);
        // Counted after the pixels were read, so reading a picture must not paint and apply it a
        // second time.
        Assert.All(pictures, p => Assert.Equal(1, p.ApplyCount));
    }
}
