namespace Brindlecut.Gui;

/// <summary>Marks a label whose text is not meant to come from the string tables, for an audit of untranslated labels.</summary>
public class LocalisationAuditExclusion : SceneComponent
{
    [Flags]
    public enum eLocalisationAuditExclusionClassification
    {
        USER_INPUT = 1,
        EXTERNAL_SOURCE = 2,
        DEPRECATED = 4,
        NUMBERS_AND_SYMBOLS = 8,
        DEBUG = 128,
        NOT_CLASSIFIED = 256,
    }

    public eLocalisationAuditExclusionClassification classification = eLocalisationAuditExclusionClassification.NOT_CLASSIFIED;
    public string comment = "";

    public eLocalisationAuditExclusionClassification Classification => classification;

    public string Comment => comment;

    public bool IsContainedInMask(eLocalisationAuditExclusionClassification zMask) => (zMask & classification) != 0;
}
