using System.Globalization;

namespace LunchPunch.Menus;

/// <summary>A developer command that takes a number, which the panel reads from its field.</summary>
/// <param name="TryRun">Runs with the text as a number, or gives false when it is none.</param>
/// <param name="Wants">What the text must be, as the panel says it.</param>
public sealed record DebugValueCommand(string Name, Func<string, bool> TryRun, string Wants)
{
    public DebugValueCommand(string name, Action<int> run)
        : this(name, text => TryWhole(text, run), "a whole number")
    {
    }

    /// <summary>A command that takes any number, such as a share.</summary>
    public static DebugValueCommand Fraction(string name, Action<float> run) =>
        new(name, text => TryFraction(text, run), "a number");

    private static bool TryWhole(string text, Action<int> run)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value))
            return false;

        run(value);
        return true;
    }

    private static bool TryFraction(string text, Action<float> run)
    {
        if (!float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) || !float.IsFinite(value))
            return false;

        run(value);
        return true;
    }
}
