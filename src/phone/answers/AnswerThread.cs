using System.Collections.Concurrent;

namespace LunchPunch.Phone;

/// <summary>Answers from a thread of its own, as a phone's services do.</summary>
public sealed class AnswerThread : IAnswerQueue, IDisposable
{
    private static readonly TimeSpan LongestFarewell = TimeSpan.FromSeconds(2);

    private readonly BlockingCollection<Action> _work = [];
    private readonly Thread _thread;

    public AnswerThread()
    {
        _thread = new Thread(Work) { Name = "Phone", IsBackground = true };
        _thread.Start();
    }

    public void Post(Action work) => _work.Add(work);

    /// <summary>Finishes what has been posted. Later work is never done.</summary>
    public void Dispose()
    {
        _work.Add(Stop);
        _thread.Join(LongestFarewell);
    }

    private static void Stop() { }

    private void Work()
    {
        for (var work = _work.Take(); work != Stop; work = _work.Take())
            Guard.Run(work);
    }
}
