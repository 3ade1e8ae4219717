/*
 * Carries one test result as text; custom_data_type goes out as the quoted name
 * "AutomatedTestResult", not as 3000.
 */
namespace Brindlecut.Platform;

/// <summary>The automated test's results.</summary>
public class KestrineEventAutomatedTestResult : KestrineCustomData
{
    public string? test_result;

    public KestrineEventAutomatedTestResult()
    {
        custom_data_type = DataType.AutomatedTestResult;
    }
}
