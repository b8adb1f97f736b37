namespace Engine;

/// <summary>The running program as the game sees it, and the way the main loop reports on it.</summary>
public static class Host
{
    public static string Version { get; } = typeof(Host).Assembly.GetName().Version!.ToString(3);

    /// <summary>The name under which a store lists the program.</summary>
    public static string Identifier { get; set; } = "";

    /// <summary>True in a Debug build. Tests set it to see either side.</summary>
    public static bool IsDevelopmentBuild { get; set; } =
#if DEBUG
        true;
#else
        false;
#endif

    /// <summary>Frames a second that the main loop aims for; 0 leaves it unlimited.</summary>
    public static int TargetFrameRate { get; set; }

    /// <summary>A game starts with the focus, so no focus-gained callback is sent for that.</summary>
    public static bool HasFocus { get; private set; } = true;

    public static bool QuitRequested { get; private set; }

    /// <summary>Asks the main loop to <see cref="ShutDown"/> after this frame. Safe from any thread.</summary>
    public static void Quit() => QuitRequested = true;

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        Broadcast(component => component.OnFocus(focused));
    }

    /// <summary>The main loop's last call. Pausing is the game's cue to save.</summary>
    public static void ShutDown() => Broadcast(component => component.OnPause(true));

    private static void Broadcast(Action<Component> callback)
    {
        foreach (var component in Stage.FindAll<Component>())
        {
            if (component.IsRunning)
                Guard.Run(callback, component);
        }
    }
}
