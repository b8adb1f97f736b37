namespace LunchPunch.Phone;

/// <summary>Something of the phone's that covers the game and takes all input until its node is destroyed.</summary>
public class PhoneOverlay : Component
{
    /// <summary>Raised once. Whoever listens takes the overlay away.</summary>
    public event Action? Closed;

    public bool IsClosed { get; private set; }

    /// <summary>What the Back key does too.</summary>
    public void Close()
    {
        if (IsClosed)
            return;

        IsClosed = true;
        Closed?.Invoke();
    }
}
