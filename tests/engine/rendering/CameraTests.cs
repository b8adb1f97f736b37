/*
 * Checks that the camera's conversions between world and screen agree with its matrices and with
 * each other, and that a mouse position in a window of any tested shape lands on the right point
 * of the 1080 by 1920 screen.
 */
using Engine.Rendering;

namespace Engine.Tests;

public class CameraTests : EngineRun
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WhatIsDrawnPickedAndConvertedAgrees(bool orthographic)
    {
        var node = new Node { Position = new(1, 3, -8), Euler = new(15, -20, 5), LocalScale = new(2) };
        var camera = node.Add(new Camera { Orthographic = orthographic, FieldOfView = 40 });
        var point = new Vector3(-1, 2, 1.5f);

        var screen = camera.WorldToScreen(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var ray = camera.ScreenRay(screen.XY);

        // Dividing by W gives -1 to 1 across the view. Adding one and multiplying by the centre
        // turns that into pixels, without using the camera's own conversion.
        AssertNear(screen.XY.WithZ(0), ((clip.AsVector2() / clip.W + Vector2.One) * Screen.Center).WithZ(0));
        AssertNear(point, camera.ScreenToWorld(screen));
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void RightAndUpInTheWorldAreRightAndUpOnTheScreen()
    {
        var camera = new Node { Position = new(0, 0, -10) }.Add(new Camera { FieldOfView = 90 });

        // With a field of view of 90 degrees, half the height at depth 10 is 10 units. So 960
        // pixels cover 10 units, one unit is 96 pixels, and Y = 10 is the top edge.
        AssertNear(new(540 + 96, 1920, 10), camera.WorldToScreen(new(1, 10, 0)));
    }

    /// <summary>
    /// The mouse counts down from the top and the screen counts up from the bottom. A window of
    /// 1000 by 480 shows the picture at a quarter of its size, 270 wide, with bars of (1000 - 270)
    /// / 2 = 365 at the sides.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240, 270, 1440)]
    [InlineData(1000, 480, 365, 480, 0, 0)]
    [InlineData(1000, 480, 635, 0, 1080, 1920)]
    [InlineData(270, 1000, 135, 260, 540, 1920)]
    public void TheMouseMapsThroughTheLetterbox(int width, int height, int mouseX, int mouseY, int x, int y) =>
        AssertNear(new(x, y, 0), new Letterbox(new(width, height)).ToScreen(new(mouseX, mouseY)).WithZ(0));

    [Fact]
    public void AMinimisedWindowStillHasAPixel() => Assert.Equal(Vector2.One, new Letterbox(default).Area.Size);

    /// <summary>
    /// A NaN distance fails too, because its comparison with 0.01 is false.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
