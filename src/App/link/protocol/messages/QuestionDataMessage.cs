namespace Brindlecut.Link;

/// <summary>The round type of the coming question.</summary>
public class QuestionDataMessage : JSONMessage
{
    public NetworkLibrary.RoundType RoundType = NetworkLibrary.RoundType.NoType;
    public string QuestionText = "";

    public QuestionDataMessage()
        : base(nameof(QuestionDataMessage))
    {
    }

    public override bool GetIsValid() => true;
}
