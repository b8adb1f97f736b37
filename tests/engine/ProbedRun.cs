namespace Engine.Tests;

/// <summary>A run that keeps a list of what happened, in order.</summary>
public abstract class ProbedRun : EngineRun
{
    protected List<string> Calls { get; } = [];

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected} but was {actual}.");

    protected Node Probed(string name, Action<string>? then = null) =>
        new Node(name).With(new Probe(name, Calls) { Then = then });

    protected Action Note(string call) => () => Calls.Add(call);

    /// <summary>The calls since the last look, as one line; with endings, only those that have one of them.</summary>
    protected string Taken(params string[] endings)
    {
        string line = string.Join(' ', Calls.Where(call => endings.Length == 0 || endings.Any(call.EndsWith)));
        Calls.Clear();
        return line;
    }
}
