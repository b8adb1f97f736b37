using System.Collections.Concurrent;

namespace LunchPunch.Phone;

/// <summary>Answers only when pumped, so that a scripted game repeats exactly.</summary>
public sealed class PumpedAnswers : IAnswerQueue
{
    private readonly ConcurrentQueue<Action> _work = [];

    public void Post(Action work) => _work.Enqueue(work);

    public void Pump()
    {
        while (_work.TryDequeue(out var work))
            Guard.Run(work);
    }
}
