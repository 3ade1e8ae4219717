namespace Brindlecut.Debug;

/// <summary>The setup screen's names for round types and content states.</summary>
public static class DebugServerSetupLabels
{
    public static string RoundLabel(RoundTypeEnumUtil.eRoundType zRoundType) => zRoundType switch
    {
        RoundTypeEnumUtil.eRoundType.PLAYER_PORTRAIT => "WENDROP",
        RoundTypeEnumUtil.eRoundType.PLAYER_DRAWING => "TOP DRAWER",
        RoundTypeEnumUtil.eRoundType.PICTURE_ANSWER_IMAGE => "PICTURE THIS",
        RoundTypeEnumUtil.eRoundType.TEXT_ENTRY => "TEXT",
        RoundTypeEnumUtil.eRoundType.CANVAS_OPINION => "CANVAS OPINION",
        RoundTypeEnumUtil.eRoundType.PICTURE_UGC => "WENDROP GC",
        RoundTypeEnumUtil.eRoundType.MIMIC_THIS => "MIMIC THIS",
        RoundTypeEnumUtil.eRoundType.WOULD_YOU_RATHER => "WOULD YOU RATHER",
        _ => RoundName(zRoundType),
    };

    /// <summary>An enumeration's name, or its number when it has none (round type 5).</summary>
    public static string RoundName(RoundTypeEnumUtil.eRoundType zRoundType) => zRoundType.ToString();

    /// <summary>A scenario as the setup screen lists it: its name with spaces.</summary>
    public static string ScenarioName(Scenario.eScenarioType zScenario) => zScenario.ToString().Replace('_', ' ');

    public static string UgcEnabledLabel(eUgcEnabledState zState) => zState switch
    {
        eUgcEnabledState.ENABLED => "ENABLED",
        eUgcEnabledState.DISABLED_ONLINE => "DISABLED ONLINE",
        eUgcEnabledState.DISABLED_INSTALLING => "DISABLED INSTALLING",
        eUgcEnabledState.DISABLED_FIRST_RUN => "DISABLED FIRST RUN",
        _ => "NONE",
    };
}
