/*
 * Shows the model's questions as rows. SetupQuestionView makes the row list on first use, destroys
 * the old rows, then clones, wires and fills one row per question. SetQuestionScenario and
 * SetQuestionRound instead relabel existing rows found by question id, so a changed choice needs
 * no rebuild and leaves the scroll position alone.
 */
using Brindlecut.Engine.Ui;

namespace Brindlecut.Debug;

/// <summary>
/// The scrolling list of question rows, rebuilt from the model's questions as clones of a hidden template row;
/// after each rebuild the list shows its end, where a row just added appears.
/// </summary>
public class DebugServerSetupQuestionsAreaView : SceneComponent
{
    public const float ROW_HEIGHT = 130f;

    public SceneObject? questionRowTemplate;
    public SceneObject? questionContainer;
    public UIScrollBar? questionScrollBar;
    public GuiScrollView? questionScrollView;
    public DebugServerSetupAreaView? setupView;

    private List<DebugServerSetupQuestionButtonContainer>? questions;

    public IReadOnlyList<DebugServerSetupQuestionButtonContainer> Rows => questions ?? [];

    public void SetupQuestionView(List<DebugConsoleConnectivityQuestionSetupViewConfig> zQuestions)
    {
        if (questions == null)
            Initialise();
        ClearView();
        CreateButtons(zQuestions);
    }

    public void Initialise() => questions = [];

    /// <summary>
    /// Needs the list made by Initialise. It is emptied along with the scene objects, so Rows does
    /// not hand out destroyed rows.
    /// </summary>
    public void ClearView()
    {
        foreach (var row in questions!)
            SceneObject.DestroyImmediate(row.SceneObject);
        questions.Clear();
    }

    public void CreateButtons(List<DebugConsoleConnectivityQuestionSetupViewConfig> zQuestions)
    {
        // Without a template or container no rows are made, and Rows stays empty after the
        // clearing.
        if (questionRowTemplate == null || questionContainer == null)
            return;
        // The template stays hidden so that it does not show as a row itself; each clone is
        // switched on separately.
        questionRowTemplate.SetActive(false);
        for (int i = 0; i < zQuestions.Count; i++)
        {
            var question = zQuestions[i];
            var clone = SceneObject.Instantiate(questionRowTemplate, questionContainer);
            clone.Name = "Question" + (i + 1);
            // Rows run downwards from 0: the third one, i = 2, sits at y = -260.
            clone.Transform.LocalPosition = new Vector3(0f, -i * ROW_HEIGHT, 0f);
            clone.SetActive(true);
            var row = clone.GetComponent<DebugServerSetupQuestionButtonContainer>()!;
            // Set before Wire, which passes this area on to the row's buttons.
            row.setupView = setupView;
            row.Wire();
            row.SetQuestionId(question.QuestionId);
            row.SetQuestionNumber(i + 1);
            row.SetRoundType(question.RoundType);
            row.SetScenarioType(question.Scenario);
            row.SetToggle(question.UseQuestion);
            questions!.Add(row);
        }
        ScrollToEnd();
    }

    private void ScrollToEnd()
    {
        if (questionScrollView == null)
            return;
        questionScrollView.SetDragAmount(1f, 1f, false);
        questionScrollView.SetDragAmount(1f, 1f, true);
    }

    public void SetQuestionScenario(int zQuestionId, Scenario.eScenarioType zScenarioType)
    {
        foreach (var row in Rows.Where(r => r.questionId == zQuestionId))
            row.SetScenarioType(zScenarioType);
    }

    public void SetQuestionRound(int zQuestionId, RoundTypeEnumUtil.eRoundType zRoundType)
    {
        foreach (var row in Rows.Where(r => r.questionId == zQuestionId))
            row.SetRoundType(zRoundType);
    }
}
