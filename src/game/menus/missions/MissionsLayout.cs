/*
 * Lays out the whole missions page and hands its parts to DialogMissions, which decides what
 * shows. The rows, the locks, the grand chest and the info dialog are built first, because both
 * the page and the dialog need them. Several parts share a place and rely on DialogMissions to
 * show one at a time, so moving one usually means moving its partner. GrandChest, Lock and
 * PremiumChest each build one kind of piece, with its states stacked in one box.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>
/// The grand chest behind its three locks at the top, with a gem chest on either side; the time left; then the three
/// missions from the easiest down.
/// </summary>
public static class MissionsLayout
{
    private const float ChestY = 440;
    private const float TimerY = 160;
    private const float FirstRowY = -10;
    /// <summary>
    /// Rows are 200 high, so a step of 215 leaves 15 between them: their centres lie at -10, -225
    /// and -440.
    /// </summary>
    private const float RowStep = 215;

    // The page loses its bottom to the banner when one shows: the title keeps to the top bar, the buttons to the tab
    // bar, and the rest moves up by half the banner between them.
    private const float ButtonsAboveTheFloor = 242;

    public static DialogMissions Build()
    {
        // One row is built for each tint, and its index becomes its tier, so this list must stay
        // as long as MissionSystem.TierCount and in tier order.
        Color[] tints = [Palette.Green, Palette.Blue, Palette.Purple];
        // ToArray matters here: without it, each pass over the rows would build a new set, and the
        // placed rows would not be the ones given to the dialog.
        var rows = tints.Select(MissionRowLayout.Build).ToArray();
        foreach (var (i, row) in rows.Index())
            row.RectNode.At(0, FirstRowY - i * RowStep);
        // Taking 1 from the index centres three locks, at -120, 0 and 120. Claims open them by
        // index, so they open from left to right.
        var locks = Enumerable.Range(0, MissionSystem.TierCount).Select(i => Lock().At((i - 1) * 120, ChestY - 150)).ToArray();
        var grand = GrandChest(out var chestCall, out var shine);
        var info = ChestInfoLayout.Build();

        // The grand claim button stands on the middle lock's place, at 440 - 150 = 290, and
        // SetLastChestClaimable shows either it or the locks. "Close bottom" and "Continue" share
        // a place too, and SetupForWinSequence chooses between them. The offer of new missions, at
        // 160 - 330 = -170, lies where the rows are, and DialogMissions shows it only once the
        // grand chest has been opened. The two small empty boxes only mark where the "All done"
        // column goes, 70 higher when a new set is offered for an ad.
        var frame = Page(
            Ribbon("missions_title", Tone.Premium).Sized(760, 150).At(Alignment.UpperCenter, 0, -200),
            shine,
            grand.RectNode.At(0, ChestY),
            Box(locks),
            Button("missions_open_grand", Tone.Reward).Sized(380, 130).At(0, ChestY - 150).Pulsing(0.05f, 0.9f)
                .OnClick((DialogMissions dialog) => dialog.ClaimBigChest()).Named("Open grand chest").Out(out var claimGrand),
            PremiumChest(isBig: false, price: 30).At(-370, ChestY - 20),
            PremiumChest(isBig: true, price: 90).At(370, ChestY - 20),
            Panel(Surfaces.Pill,
                    Row(Icon(Icons.Timer, 64), Label("missions_refresh_in", TextSize.Small, TextStyles.Quiet),
                        Readout("", TextSize.Large, TextStyles.Gold).Out(out var time)).Spaced(14))
                .Tinted(Palette.Night).Sized(620, 96).At(0, TimerY).Out(out var timer),
            AdFace(Row(Icon(Icons.Refresh, 70), Label("missions_new_set", TextSize.Large)).Spaced(14))
                .Sized(460, 130).AsAdButton(new ButtonAdRegenerateMissions()).Named("New missions")
                .At(0, TimerY - 330).Out(out var regenerate),
            Box(rows),
            Column(Icon(Icons.Tick, 180).Pulsing(0.04f, 1.6f), Label("missions_all_done", TextSize.Title, TextStyles.Gold),
                    Label("missions_come_back", TextSize.Body, TextStyles.Quiet),
                    Panel(Surfaces.Pill, Row(Icon(Icons.Timer, 64), Readout("", TextSize.Large, TextStyles.Gold).Out(out var doneTime)).Spaced(14))
                        .Tinted(Palette.Night).Sized(360, 96))
                .Spaced(20).At(0, -100).Named("All done").OutNode(out var allDone),
            Box().Sized(10).At(0, -60).Named("Done default").OutNode(out var donePlace),
            Box().Sized(10).At(0, 10).Named("Done with offer").OutNode(out var doneSplit),
            TextButton(Label("missions_close", TextSize.Large, TextStyles.Quiet)).At(Alignment.LowerCenter, 0, ButtonsAboveTheFloor).Closing().Named("Close bottom")
                .Out(out var closeBottom),
            Button(Tone.Confirm, Label("won_continue", TextSize.Title), Icon(Icons.Play, 80)).Sized(560, 170).At(Alignment.LowerCenter, 0, ButtonsAboveTheFloor)
                .Closing(DialogMissions.WinSequenceResult).Named("Continue").Out(out var proceed),
            CloseButton().Closing().At(Alignment.UpperRight, -84, -200).Out(out var close),
            info);
        // Each timer sits on the node that it belongs to. DialogMissions hides the upper one when
        // all is done, and the one in the "All done" column takes over.
        allDone.Add(new WidgetMissionTimer { Time = doneTime });
        timer.RectNode.Add(new WidgetMissionTimer { Time = time });
        // The "All done" column fills two slots: NoMissionsToday switches it on and off, and
        // NoMissionsContent moves it to one of the two marks.
        return frame.AsDialog(new DialogMissions
        {
            WidgetMissions = rows,
            Locks = locks,
            NoMissionsToday = allDone,
            OriginalTimer = timer.Node,
            PrimaryCloseButton = close.Node,
            PrimaryCloseButtonBottom = closeBottom.Node,
            SecondaryCloseButton = proceed.Node,
            NoMissionsContent = allDone,
            DefaultNoMissionsPos = donePlace,
            SplitTestMissionsPos = doneSplit,
            ClaimBestPrizeButton = grand,
            RegenerateMissionsButton = regenerate,
            MainChestAnimator = chestCall,
            MissionInfo = info,
            MainChestShine = shine,
            ClaimBigChestButton = claimGrand.Node,
        });
    }

    private static Button GrandChest(out ClipPlayer call, out RectNode shine)
    {
        shine = Rays(820, Palette.Gold.WithAlpha(0.8f)).Spinning(14).At(0, ChestY).Named("Shine").RectNode;
        var closed = Icon(Icons.ChestGrand, 300).Named("Closed");
        var opened = Icon(Icons.ChestGrandOpen, 300).Named("Opened");
        var chest = Box(Glow(420), closed, opened).Sized(320).Named("Grand chest");
        // The chest shakes for 0.4 seconds and rests until 1.4. Both tracks run to 1.4 and end as
        // they began, so each loop starts cleanly. DialogMissions plays the clip by its name.
        var wobble = new Clip("OpenMe", WrapMode.Loop)
            .Roll(closed.RectNode, (0, 0), (0.1f, 6), (0.2f, -6), (0.3f, 4), (0.4f, 0), (1.4f, 0))
            .Scale(closed.RectNode, (0, 1f), (0.2f, 1.08f), (0.4f, 1f), (1.4f, 1f));
        call = chest.Add(new ClipPlayer(wobble));
        // This has to sit on the button's own node, where DialogMissions.ConstructWidget looks for
        // it. Enabled means opened, so the wobble on the closed picture is seen only before that.
        chest.Add(new StatefulWidget { EnabledState = opened.Node, DisabledState = closed.Node });
        return chest.AsButton();
    }

    private static LockWidget Lock()
    {
        var shut = Icon(Icons.Lock, 110).Named("Locked");
        var turning = Icon(Icons.Lock, 110).Tinted(Palette.Gold).Named("Unlocking");
        var open = Icon(Icons.LockOpen, 110).Named("Unlocked");
        var key = Icon(Icons.Key, 70).At(30, -30).Named("Key");
        var holder = Box(shut, turning, open, key).Sized(120);
        // The clip moves the open picture, which LockWidget shows in the same step that plays it.
        // It ends at full size and level, so a lock that has just opened looks like one that was
        // already open.
        var unlock = new Clip("Unlock")
            .Scale(open.RectNode, (0, 1.6f), (0.3f, 1f, Ease.OutBack))
            .Roll(open.RectNode, (0, -25), (0.3f, 0, Ease.OutBack));
        return holder.As(new LockWidget
        {
            Locked = shut.Node,
            Unlocking = turning.Node,
            Unlocked = open.Node,
            KeyTransform = key.Node,
            Animation = holder.Add(new ClipPlayer(unlock)),
        });
    }

    /// <summary>
    /// Both faces lie in one box and go to the button as its two states. The price is passed on as
    /// a number, and its readout is left empty here.
    /// </summary>
    private static RectNode PremiumChest(bool isBig, int price)
    {
        var priceText = Readout("", TextSize.Large);
        var available = Column(
                Icon(isBig ? Icons.ChestGrand : Icons.Chest, 150),
                Face(Tone.Premium, Row(Icon(Icons.Gem, 52), priceText).Spaced(8)).Sized(190, 84))
            .Spaced(6).Named("Available");
        var soldOut = Column(Icon(isBig ? Icons.ChestGrand : Icons.Chest, 150).Tinted(Palette.Grey),
                Label("missions_sold_out", TextSize.Small, TextStyles.Quiet))
            .Spaced(6).Named("Sold out");
        var holder = Box(available, soldOut).Sized(220, 250).Named(isBig ? "Grand chest for gems" : "Chest for gems");
        holder.AsButton(new OpenPremiumChestButton
        {
            PriceText = priceText,
            Price = price,
            IsBigChest = isBig,
            SoldOutState = soldOut,
            AvailableState = available,
        });
        return holder;
    }
}
