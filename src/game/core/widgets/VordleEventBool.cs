namespace Q5;

/// <summary>An event with one bool, whose listeners anyone may add, remove or clear. They run in order.</summary>
public sealed class VordleEventBool
{
    private Action<bool>? _listeners;

    public void AddListener(Action<bool> listener) => _listeners += listener;

    /// <summary>
    /// For a listener that has no use for the value. Only <see cref="RemoveAllListeners"/> removes it.
    /// </summary>
    public void AddListener(Action listener) => _listeners += _ => listener();

    public void RemoveListener(Action<bool> listener) => _listeners -= listener;

    public void RemoveAllListeners() => _listeners = null;

    public void Invoke(bool value) => _listeners?.Invoke(value);
}
