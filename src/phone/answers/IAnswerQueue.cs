namespace LunchPunch.Phone;

/// <summary>Where the phone does its work and calls the game back: in order, and never inside the game's call.</summary>
public interface IAnswerQueue
{
    void Post(Action work);
}
