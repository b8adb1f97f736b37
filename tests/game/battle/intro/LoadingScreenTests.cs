/*
 * Boots the game and samples the loading screen's two opening animations twice: shortly after they
 * start, when both must be under way, and a second later, when rays and title must have settled at
 * 1.
 */
namespace LunchPunch.Tests.Battle;

public sealed class LoadingScreenTests : GameRun
{
    [Fact]
    public void TheRaysFadeInAndTheTitleLandsAsTheLoadingScreenOpens()
    {
        Boot();
        Step(2);
        var rays = Stage.FindAll<TweenImageOpacityAnimator>().Single().Image;
        var title = Stage.FindAll<TweenTransformAnimator>().Single().Node;
        Assert.InRange(rays.Color.A, 0, 0.5f);
        Assert.InRange(title.LocalScale.X, 0.8f, 0.99f);

        Run(1);

        Assert.Equal(1, rays.Color.A, 1e-4f);
        Assert.Equal(1, title.LocalScale.X, 1e-4f);
    }
}
