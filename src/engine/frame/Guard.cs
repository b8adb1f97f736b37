namespace Engine;

/// <summary>Runs game callbacks so that one that throws is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action callback) => Run(static action => action(), callback);

    /// <summary>The form for hot paths: with a static lambda it allocates nothing.</summary>
    public static void Run<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }
}
