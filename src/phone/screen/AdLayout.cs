namespace LunchPunch.Phone;

// PENDING(sdk): the themed look.
internal static class AdLayout
{
    public static AdBreak Build(AdKind kind, string place, int number)
    {
        var ad = new AdBreak
        {
            Kind = kind,
            Place = place,
            LeaveButton = new RectNode("Leave") { Size = new(120), AnchoredPosition = new(400, 800) },
            FinishButton = new RectNode("Finish") { Size = new(500, 160), AnchoredPosition = new(0, -700) },
            Countdown = new RectNode("Countdown"),
            CountdownText = new Text(""),
            CountdownBar = new Image(),
        };
        foreach (var node in new[] { ad.LeaveButton, ad.FinishButton })
            node.With(new Image { IsRayTarget = true }).Add(new PlainButton()).Clicked += ad.Close;
        Canvas.Create("Ad", PhoneDisplay.OverlayOrder)
            .With(new Image { IsRayTarget = true, Color = Color.Black }, ad)
            .Holding(ad.LeaveButton, ad.FinishButton, ad.Countdown.With(ad.CountdownText));
        return ad;
    }
}
