namespace LunchPunch.Phone;

/// <summary>Where the phone works and calls the game back: in order, and never inside the game's call.</summary>
public interface IAnswerQueue
{
    void Post(Action work);
}
