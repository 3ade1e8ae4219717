namespace Brindlecut.Party;

/// <summary>An answer shown as an image of the image store.</summary>
public sealed class QuestionResourceImage : QuestionResource
{
    public QuestionResourceImage(string zImageId, int zId, string zName)
        : base(eQuestionResourceType.IMAGE, zId, zName)
    {
        ImageId = zImageId;
    }

    public string ImageId { get; }

    /// <summary>The image store's holder for the id, looked up at each call.</summary>
    public TextureHolder? Image => DebugTextureProvider.Instance?.GetTexture(ImageId);
}
