/*
 * Checks the themed UI as a player meets it: what a click can reach, what a dialog looks like on
 * reopening, whether a caption fits and whether pictures draw anything. Tests of live elements
 * pass them to Show, which hangs them under a new canvas and plays a frame; the picture test needs
 * no stage. Time moves only when a test runs it, so the order of opening, running and asserting
 * matters.
 */
using System.Reflection;
using Engine.Animation;
using Engine.Rendering;
using Engine.UI;
using LunchPunch.State;
using LunchPunch.Theme;
using Q5.UI;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Tests;

public class KitTests : GameRun
{
    [Fact]
    public void A_popup_blocks_what_lies_behind_and_closes_with_its_buttons_result()
    {
        var dialog = Popup("title", Button("yes").Closing(7).Out(out var yes)).AsDialog(new Dialog());
        Show(Button("behind").At(0, -800).Out(out var behind), dialog);
        int? result = null;

        dialog.Open(onClose: value => result = value);
        Run(0.5f);
        Assert.Null(UiClicks.ReachablePoint(behind.Node));
        this.Click(yes);
        Run(0.5f);

        Assert.Equal(7, result);
        Assert.NotNull(UiClicks.ReachablePoint(behind.Node));
    }

    [Fact]
    public void A_dialog_that_has_faded_out_is_whole_again_when_it_opens_with_another_clip()
    {
        var frame = Popup("title");
        var dialog = frame.AsDialog(new Dialog());
        dialog.Animations!.Add(new Clip("Wave").Lasting(0.1f));
        Show(dialog);

        dialog.Open();
        dialog.Close(0);
        Run(0.5f);
        // No frame is run between this and the assertion, so opening must itself restore the alpha
        // and scale that the fade-out left behind.
        dialog.Open("Wave");

        Assert.Equal((1f, Vector3.One), (dialog.Node.Require<CanvasGroup>().Alpha, frame.Body.LocalScale));
    }

    [Fact]
    public void A_long_caption_shrinks_to_stay_on_its_button()
    {
        var caption = Readout("DOUBLE YOUR COINS", TextSize.Large);
        var button = AdFace(caption).AsButton();
        Show(button);

        Assert.False(caption.Overflows);
        Assert.True(caption.RectNode.WorldRect.Max.X < button.RectNode.WorldRect.Max.X);
    }

    [Fact]
    public void Every_shared_picture_has_a_drawing()
    {
        // Reflection takes in new static properties by itself, but the cast fails on one that
        // holds no Sprite.
        var named = new[] { typeof(Icons), typeof(Surfaces) }
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.Static))
            .Select(property => (Sprite)property.GetValue(null)!);
        // Pictures that depend on a tone come from methods, which the property scan misses, so a
        // new one has to be listed here.
        var toned = Enum.GetValues<Tone>()
            .SelectMany(tone => new[] { Surfaces.ButtonOf(tone), Surfaces.RibbonOf(tone), Surfaces.BarOf(tone) });

        Assert.All(named.Concat(toned).Concat(Enum.GetValues<Rarity>().Select(Surfaces.CardOf)), sprite =>
        {
            using var picture = sprite.Rasterise(16, 16);
            Assert.Contains(picture.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    private void Show(params ReadOnlySpan<IElement> elements)
    {
        Stage.Add(Canvas.Create("UI").With(new WidgetManager()).Holding(elements));
        Step();
    }
}
