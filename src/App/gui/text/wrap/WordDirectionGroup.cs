namespace Brindlecut.Gui;

/// <summary>Neighbouring words of one direction: 1 right to left, 0 left to right.</summary>
public class WordDirectionGroup
{
    public const int RIGHT_TO_LEFT = 1;
    public const int LEFT_TO_RIGHT = 0;

    public WordDirectionGroup(int zDirection) => direction = zDirection;

    public int direction;
    public readonly List<Word> words = new();
}
