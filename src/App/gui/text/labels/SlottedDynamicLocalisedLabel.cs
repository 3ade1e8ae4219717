/*
 * Keeps slot contents by number and puts them into the localised text before the label's own
 * handling, so font, underline and right-to-left treatment apply to the filled text.
 */
namespace Brindlecut.Gui;

/// <summary>A dynamic label whose text has numbered slots ("{0}", "{1}") filled at run time.</summary>
public class SlottedDynamicLocalisedLabel : DynamicLocalisedLabel
{
    public bool underlineSlotContent;
    private readonly List<KeyValuePair<int, string>> slotContentMapping = new();

    public void SetSlotContent(int zSlot, string zContent)
    {
        int index = slotContentMapping.FindIndex(p => p.Key == zSlot);
        if (index >= 0)
        {
            if (slotContentMapping[index].Value == zContent)
                return;
            slotContentMapping[index] = new(zSlot, zContent);
        }
        else
        {
            slotContentMapping.Add(new(zSlot, zContent));
        }
        // The frame check compares only locale, tables and string id, so a changed slot must ask
        // for the refresh itself.
        RefreshText();
    }

    public void ClearSlotContent(int zSlot)
    {
        slotContentMapping.RemoveAll(p => p.Key == zSlot);
        RefreshText();
    }

    public bool ShouldUnderlineSlotContent(int zSlot) => underlineSlotContent;

    protected override void HandleNewLocalisedText(string zText)
    {
        foreach (var (slot, content) in slotContentMapping)
        {
            string shown = ShouldUnderlineSlotContent(slot) ? UNDERLINE_START + content + UNDERLINE_END : content;
            // With slot 0 set to "3", "{0} of {1}" becomes "3 of {1}": a slot without content
            // keeps its placeholder.
            zText = zText.Replace("{" + slot + "}", shown, StringComparison.Ordinal);
        }
        base.HandleNewLocalisedText(zText);
    }
}
