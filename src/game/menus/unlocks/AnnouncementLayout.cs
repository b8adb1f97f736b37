using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class AnnouncementLayout
{
    /// <summary>Rays behind the middle of a darkened screen, under a ribbon with the news.</summary>
    public static DialogFrame Frame(out Text header, params ReadOnlySpan<IElement> content) =>
        Overlay(
        [
            Wash(Palette.Night.WithAlpha(0.6f)),
            Rays(1300).At(0, 160),
            Glow(900).At(0, 160),
            Ribbon(Readout("", TextSize.Title).Out(out header), Tone.Premium).Sized(1000, 180).At(0, 660),
            .. content,
        ]);
}
