/*
 * Describes a whole screen change in read-only values: where to go, how the old screen leaves, how
 * the new one enters, its configuration and the priority. The handshake then gives it to the
 * screen processor.
 */
namespace Brindlecut.Gui;

/// <summary>The request by which any area changes the screen.</summary>
public sealed class GuiChangeScreenRequest(
    eGuiScreenType zScreenType,
    eGuiScreenTransitionType zOutroTransitionType,
    eGuiScreenTransitionType zSubsequentIntroTransitionType,
    GuiScreenInitialConfiguration? zInitialConfiguration,
    GuiChangeScreenRequest.eChangePriority zChangePriority) : GuiScreenRequest
{
    public enum eChangePriority
    {
        NORMAL = 0,
        IMMEDIATE = 1,
    }

    public eGuiScreenType ScreenType { get; } = zScreenType;

    /// <summary>
    /// Applies to the screen being left, whereas the subsequent intro type applies to the screen
    /// that follows it.
    /// </summary>
    public eGuiScreenTransitionType OutroTransitionType { get; } = zOutroTransitionType;

    public eGuiScreenTransitionType SubsequentIntroTransitionType { get; } = zSubsequentIntroTransitionType;

    /// <summary>
    /// Null means the new screen is given no configuration.
    /// </summary>
    public GuiScreenInitialConfiguration? InitialConfiguration { get; } = zInitialConfiguration;

    public eChangePriority ChangePriority { get; } = zChangePriority;

    public override void PerformProcessorHandshake(GuiScreenRequestProcessor zRequestProcessor) => zRequestProcessor.ProcessRequest(this);
}
