/*
 * Finds the concrete subclasses of ContentRule by reflection, so a new rule needs only a
 * parameterless constructor, and gathers the errors of them all before failing.
 */
namespace LunchPunch.Tests.Content;

public sealed class ContentLintTests : GameRun
{
    [Fact]
    public void TheContentKeepsEveryRule()
    {
        StartSdk();
        string[] errors =
        [
            .. typeof(ContentRule).Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(ContentRule)) && !type.IsAbstract)
                .SelectMany(type => ((ContentRule)Activator.CreateInstance(type)!).FindErrors()),
        ];

        Assert.True(errors.Length == 0, $"{errors.Length} errors in the content:\n{string.Join('\n', errors)}");
    }
}
