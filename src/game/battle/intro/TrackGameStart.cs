namespace LunchPunch.Battle;

/// <summary>Reports the application as loaded, once, from whichever scene comes first.</summary>
public sealed class TrackGameStart : Component
{
    private static bool alreadyTracked;

    protected override void OnWake()
    {
        if (alreadyTracked)
            return;

        alreadyTracked = true;
        QelKit.trackApplicationLoaded();
    }
}
