/*
 * Builds the weapon gauge and the button that takes its place, both drawn in pixels and shrunk by
 * the same factor. Both start hidden, and the returned widgets hold the parts they move or
 * animate.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Battle;

/// <summary>The strip above the board's tray. It is laid out in pixels and then scaled to board units.</summary>
public static class GaugeLayout
{
    /// <summary>
    /// 142 pixels make one board unit, so the 640 pixel bar is about 4.5 units long and fits the
    /// window of 6.
    /// </summary>
    private const float UnitsPerPixel = 1 / 142f;

    public static WeaponBar Gauge(out Image emblem)
    {
        var bar = Bar(640, 50, Tone.Reward);
        // The inner offset cancels the outer one, so the bar sits in the middle of the window
        // while the frame itself stands at RestingY.
        var frame = Box(
                Box(bar.At(30, 0), Icon(Icons.Weapon, 88).Out(out emblem).At(-310, 0))
                    .Scaled(UnitsPerPixel).At(0, -WeaponBar.RestingY))
            .At(0, WeaponBar.RestingY).Hidden();
        // Starts at the empty position, so that no charge shows before the first progress.
        bar.Fill.RectNode.AnchoredPosition = new Vector2(bar.Empty, 0);

        // The frame sinks out of this window when the button takes over.
        return Box(frame).Sized(6, 0.7f).Clipped().Named("Weapon gauge").As(new WeaponBar
        {
            ParentRectTransform = frame,
            MovableBar = bar.Fill,
            EmptyBarLocation = bar.Empty,
        });
    }

    public static WidgetWeaponActivator WeaponButton()
    {
        var face = Face(Tone.Reward, Icon(Icons.Weapon, 76), Label("use_weapon", TextSize.Large)).Sized(560, 108);
        var glow = Glow(0, Palette.Gold).Sized(900, 260);
        var body = Box(glow, face.AsButton().OnClick((WidgetWeaponActivator button) => button.ClickButton()));
        // Kept outside the body, so that the button's pulsing does not scale the finger as well.
        var finger = Box(Icon(Sprite.Load("board/finger"), 170).At(50, -70).Bobbing(0.1f, 0.7f)).At(200, 0);

        // Both clips drive scale, glow and grey, so each one overrides whatever the other left
        // behind.
        var armed = new Clip(WidgetWeaponActivator.ArmedClip, WrapMode.Loop)
            .Scale(body, (0, 1), (0.4f, 1.06f), (0.8f, 1))
            .Alpha(glow, (0, 0.5f), (0.4f, 1), (0.8f, 0.5f))
            .Track<float>(grey => face.Grey = grey, (0, 0));
        var resting = new Clip(WidgetWeaponActivator.RestingClip)
            .Scale(body, (0, 1), (0.15f, 0.86f))
            .Alpha(glow, (0, 0))
            .Track<float>(grey => face.Grey = grey, (0, 0), (0.15f, 1));

        var root = Box(body, finger).Scaled(UnitsPerPixel).At(0, 0.08f).Named("Weapon button").Hidden();
        return root.As(new WidgetWeaponActivator
        {
            MyCanvasGroup = root.As(new CanvasGroup()),
            ButtonAnimator = root.As(new ClipPlayer(armed, resting)),
            FingerHint = finger,
        });
    }
}
