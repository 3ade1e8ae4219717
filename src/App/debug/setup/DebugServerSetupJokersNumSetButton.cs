/*
 * Ties an input field to one of two joker numbers, chosen by type. A submitted text goes to the
 * setup area as typed, and the area's LoadSetup event brings the model's number back into the
 * field.
 */
namespace Brindlecut.Debug;

/// <summary>One joker number field: it writes a typed whole number into the model and shows the model's number.</summary>
public class DebugServerSetupJokersNumSetButton : SceneComponent
{
    public enum eInputFieldType
    {
        NUM_STARTING_JOKERS = 0,
        NUM_JOKERS_PER = 1,
    }

    public eInputFieldType type;
    public DebugServerSetupAreaView? setupView;
    public GuiInputFieldView? inputField;

    protected override void Awake()
    {
        inputField?.FieldSubmittedEvent.RegisterListener(e => setupView?.SetJokerNum(type, e.EnteredText));
        setupView?.LoadSetup.RegisterListener(Show);
    }

    /// <summary>
    /// Runs on LoadSetup, not in Awake, so the field is first filled when that event is triggered.
    /// </summary>
    private void Show()
    {
        if (inputField == null || setupView == null)
            return;
        var model = setupView.SetupConfig;
        int number = type == eInputFieldType.NUM_STARTING_JOKERS ? model.NumStartingJokers : model.NumJokersPerScenario;
        inputField.value = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
