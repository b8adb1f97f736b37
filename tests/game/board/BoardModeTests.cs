/*
 * Boots the game with a JSON configuration and checks that the mode flag and the handler installed
 * on the field agree.
 */
namespace LunchPunch.Tests.Board;

public sealed class BoardModeTests : GameRun
{
    /// <summary>
    /// OverrideMatchThree counts only together with OverrideRemote. OverrideRemote alone turns
    /// swapping off, even where the server sent 1.
    /// </summary>
    [Theory]
    [InlineData("""{"game_settings":{"IsMatchThree":1}}""", true)]
    [InlineData("""{"game_settings":{"IsMatchThree":2}}""", false)]
    [InlineData("""{"developer":{"OverrideRemote":true,"OverrideMatchThree":true}}""", true)]
    [InlineData("""{"game_settings":{"IsMatchThree":1},"developer":{"OverrideRemote":true}}""", false)]
    [InlineData("""{"game_settings":{"IsMatchThree":1},"developer":{"OverrideMatchThree":false}}""", true)]
    public void TheServerChoosesTheModeUnlessADeveloperOverridesIt(string configuration, bool swapMode)
    {
        BootToHome(configuration: configuration);

        Assert.Equal(swapMode, Game.IsMatchThree);
        Assert.Equal(swapMode, MainManager.Inst.Field.FieldHandler is MatchThreeHandler);
    }
}
