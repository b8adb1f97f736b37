using System.Runtime.CompilerServices;
using LunchPunch.Content;

namespace LunchPunch.Tests.Content;

/// <summary>
/// Something that the code assumes of the content. Derive from it and <see cref="ContentLintTests"/> runs the rule:
/// it notes each error and carries on.
/// </summary>
public abstract class ContentRule
{
    private readonly List<string> _errors = [];

    protected static GameDatabase Database => GameDatabase.Global;

    public IEnumerable<string> FindErrors()
    {
        try
        {
            Check();
        }
        catch (Exception failure)
        {
            _errors.Add($"stopped by {failure}");
        }

        return _errors.Select(error => $"{GetType().Name}: {error}");
    }

    protected abstract void Check();

    /// <param name="holds">What must be true.</param>
    /// <param name="subject">The piece of content, so that it can be found.</param>
    /// <param name="rule">Left out, it is the condition's own source text.</param>
    protected void Expect(bool holds, string subject, [CallerArgumentExpression(nameof(holds))] string rule = "")
    {
        if (!holds)
            _errors.Add($"{subject}: expected {rule}");
    }

    protected void ExpectText(string? key, string subject) =>
        Expect(key is not null && Texts.OfGame.Texts.ContainsKey(key), subject, $"a text for \"{key}\"");

    protected void ExpectSprite(
        Sprite? sprite, string subject, [CallerArgumentExpression(nameof(sprite))] string name = "") =>
        Expect(HasSize(sprite), subject, $"{name} to be a picture ({sprite})");

    private static bool HasSize(Sprite? sprite)
    {
        try
        {
            return sprite is { Size: { X: > 0, Y: > 0 } };
        }
        catch (IOException)
        {
            return false;
        }
    }
}
