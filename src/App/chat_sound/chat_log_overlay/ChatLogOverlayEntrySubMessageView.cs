using Brindlecut.Engine.Ui;

namespace Brindlecut.ChatSound;

/// <summary>One speech bubble: the newest of a group shows the names and a pointer, older ones only their text.</summary>
public class ChatLogOverlayEntrySubMessageView : SceneComponent
{
    public enum eMode
    {
        NONE = 0,
        SHOW_NAME = 1,
        NO_NAME = 2,
    }

    public const string HYPHEN = " ";

    /// <summary>
    /// The most of one message a bubble shows: screens of text already, and the log keeps the whole line.
    /// A line from the console can be far longer than anyone reads in a bubble.
    /// </summary>
    public const int MAX_SHOWN_CHARACTERS = 2000;

    public const string CUT_MARK = "...";

    public eMode mode = eMode.NONE;
    public SceneObject? backgroundBubble;
    public SceneObject? backgroundBubbleWithTriangle;
    public UILabel? messageLabel;
    public int namePos;
    public int messagePosWithName;
    public int messagePosWithNoName;
    public int bottomPadding;
    public UILabel? nameLabel;
    public UILabel? nimblLabel;
    public UIWidget? containerWidget;
    public Color nameColour = Color.White;
    public Color nimblNameColour = Color.White;

    public void SetupNameEtc(string zName, string zNimblName)
    {
        if (nameLabel != null)
        {
            nameLabel.color = nameColour;
            nameLabel.text = RTLHelper.ConvertText(zName);
        }
        if (nimblLabel != null)
        {
            nimblLabel.color = nimblNameColour;
            nimblLabel.text = RTLHelper.ConvertText(zNimblName) + HYPHEN;
        }
    }

    public void SetMessage(string zText)
    {
        if (messageLabel != null)
        {
            RTLHelper.EnsureCorrectAlignmentAndWrapping(messageLabel);
            messageLabel.text = RTLHelper.ConvertText(Shown(zText));
            messageLabel.ProcessText();
            // laid out now, so the label's height (it grows with its lines) is current for the bubble's size
            _ = messageLabel.printedLines;
        }
        SetMode(eMode.SHOW_NAME);
    }

    /// <summary>The part of a message a bubble lays out: all of it, or its start and a mark that it goes on.</summary>
    public static string Shown(string zText)
    {
        if (zText.Length <= MAX_SHOWN_CHARACTERS)
            return zText;
        int cut = char.IsHighSurrogate(zText[MAX_SHOWN_CHARACTERS - 1]) ? MAX_SHOWN_CHARACTERS - 1 : MAX_SHOWN_CHARACTERS;
        return zText[..cut] + CUT_MARK;
    }

    public void SetMode(eMode zMode)
    {
        mode = zMode;
        if (zMode != eMode.NONE)
        {
            bool names = zMode == eMode.SHOW_NAME;
            nameLabel?.SceneObject.SetActive(names);
            nimblLabel?.SceneObject.SetActive(names);
            backgroundBubbleWithTriangle?.SetActive(names);
            backgroundBubble?.SetActive(!names);
        }
        RepositionMessageLabel();
        ResizeContainerWidget();
    }

    public void RepositionMessageLabel()
    {
        foreach (var label in new[] { nameLabel, nimblLabel })
        {
            if (label != null)
                label.Transform.LocalPosition = label.Transform.LocalPosition with { Y = namePos };
        }
        if (messageLabel != null && mode != eMode.NONE)
            messageLabel.Transform.LocalPosition = messageLabel.Transform.LocalPosition with { Y = mode == eMode.SHOW_NAME ? messagePosWithName : messagePosWithNoName };
    }

    /// <summary>The label's height and the padding below it, less the label's (negative) offset from the bubble's top.</summary>
    public int Height => messageLabel == null ? 0 : messageLabel.height + bottomPadding - (int)MathF.Round(messageLabel.Transform.LocalPosition.Y);

    public void ResizeContainerWidget()
    {
        if (containerWidget != null)
            containerWidget.height = Height;
    }

    /// <summary>Whether it had to resize.</summary>
    public bool RefreshView()
    {
        if (containerWidget == null || containerWidget.height == Height)
            return false;
        ResizeContainerWidget();
        return true;
    }
}
