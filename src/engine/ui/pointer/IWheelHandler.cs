namespace Engine.UI;

public interface IWheelHandler
{
    /// <summary>Notches away from the player are positive.</summary>
    void OnWheel(float notches);
}
