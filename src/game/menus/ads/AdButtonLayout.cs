using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class AdButtonLayout
{
    /// <summary>
    /// Makes a face, once it is sized, a rewarded-ad button. It glints while there is an ad, and lies under a grey
    /// cover while there is none.
    /// </summary>
    public static TButton AsAdButton<TButton>(this Image face, TButton button)
        where TButton : ButtonAd
    {
        float height = face.RectNode.Size.Y;
        var ready = Glint().Stretched(new Insets(22, 8, 22, 24));
        var waiting = Face(Tone.Disabled,
                Icon(Icons.Refresh, height * 0.42f).Spinning(-200),
                Label("ad_waiting", MathF.Max(TextSize.Smallest, height * 0.26f)))
            .Stretched().Hidden();
        waiting.BorderScale = face.BorderScale;
        button.WidgetAd = Box(ready, waiting).Stretched().Out(out var looks)
            .As(new WidgetAd { GroupReady = ready, GroupWaiting = waiting.Node });
        return face.Holding(looks).AsButton(button);
    }
}
