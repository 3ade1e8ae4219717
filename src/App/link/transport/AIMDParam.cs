namespace Brindlecut.Link;

/// <summary>
/// A value that moves additively on success and multiplicatively on failure, clamped to a range.
/// Every step reports the value, changed or not; the initial value is not clamped.
/// </summary>
public sealed class AIMDParam
{
    private float m_value;
    private readonly float m_successAdd;
    private readonly float m_failureMultiply;
    private readonly float m_min;
    private readonly float m_max;

    public AIMDParam(float initialValue, float successAdd, float failureMultiply, float min, float max)
    {
        m_value = initialValue;
        m_successAdd = successAdd;
        m_failureMultiply = failureMultiply;
        m_min = min;
        m_max = max;
    }

    public event Action<float>? OnChange;

    public float Current => m_value;

    public void OnSuccess() => Apply(m_value + m_successAdd);

    public void OnFailure() => Apply(m_value * m_failureMultiply);

    private void Apply(float value)
    {
        m_value = Math.Max(Math.Min(value, m_max), m_min);
        OnChange?.Invoke(m_value);
    }
}
