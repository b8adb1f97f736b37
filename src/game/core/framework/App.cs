using System.Globalization;

namespace LunchPunch.Core;

/// <summary>The application's once-only set-up, and its front door to ads.</summary>
public static partial class App
{
    public const string ProductName = "Lunch Punch";

    private const int FrameRate = 60;

    public static bool Initialized { get; private set; }

    public static void Initialize()
    {
        if (Initialized)
            return;

        Initialized = true;
        Host.TargetFrameRate = FrameRate;
        Graphics.WarmUpRequested = true;
        PhysicsWorld.WarmUp();
        Haptics.Initialize();
        Tweens.Reserve(tweens: 2000, sequences: 100);
        InitGlobalization();
        EngineLog.Info("<i>App initialized</i>");
    }

    /// <summary>Touches each calendar that a player's culture may ask for, so that trimming a build keeps it.</summary>
    private static void InitGlobalization() => _ = new Calendar[]
    {
        new ChineseLunisolarCalendar(), new HebrewCalendar(), new HijriCalendar(), new JapaneseCalendar(),
        new JapaneseLunisolarCalendar(), new KoreanCalendar(), new KoreanLunisolarCalendar(), new PersianCalendar(),
        new TaiwanCalendar(), new TaiwanLunisolarCalendar(), new ThaiBuddhistCalendar(), new UmAlQuraCalendar(),
    };
}
