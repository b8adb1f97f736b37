namespace LunchPunch.Phone;

/// <summary>An overlay that asks the player to agree: its confirming button says so before it closes.</summary>
public sealed class ChoiceOverlay : PhoneOverlay
{
    public event Action? Accepted;

    public void Accept()
    {
        if (IsClosed)
            return;

        Accepted?.Invoke();
        Close();
    }
}
