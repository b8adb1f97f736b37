/*
 * Checks each easing curve at its ends and seven of them a quarter of the way along.
 */
using Engine.Tweening;

namespace Engine.Tests;

public sealed class EasingTests
{
    /// <summary>
    /// Worked out from the curves: InQuad is 0.25 squared, OutQuad is 1 - 0.75 squared, InOutQuad
    /// is 2 * 0.25 squared, and InOutSine is (1 - cos(45 degrees)) / 2.
    /// </summary>
    public static TheoryData<Ease, float> AtAQuarter => new()
    {
        { Ease.OutQuad, 0.4375f }, { Ease.InQuad, 0.0625f }, { Ease.InOutQuad, 0.125f }, { Ease.Linear, 0.25f },
        { Ease.InCubic, 0.015625f }, { Ease.OutCubic, 0.578125f }, { Ease.InOutSine, 0.1464466f },
    };

    /// <summary>
    /// Time past the end is held at 1, so a late frame cannot overshoot.
    /// </summary>
    [Fact]
    public void Every_ease_starts_and_ends_exactly() => Assert.All(Enum.GetValues<Ease>(), ease =>
    {
        Assert.Equal(0, ease.At(0));
        Assert.Equal(1, ease.At(1));
        Assert.Equal(1, ease.At(1.5f));
    });

    [Theory]
    [MemberData(nameof(AtAQuarter))]
    public void Each_ease_takes_its_own_shape(Ease ease, float shown) => Assert.Equal(shown, ease.At(0.25f), 0.0001f);
}
