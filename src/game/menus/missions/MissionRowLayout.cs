/*
 * Builds one mission row: the visible parts, the clips that move them, and the WidgetMission that
 * receives them all with the sprites for its default, completed and claimed looks. The row starts
 * with no title, and it doesn't know its tier: DialogMissions.ConstructWidget sets that from the
 * row's place in the array. The click handlers are attached last, because claiming calls the
 * finished widget.
 */
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>A mission's row: its chest with the key on the left, the goal and its bar, and the claim on the right.</summary>
public static class MissionRowLayout
{
    public const float Width = 960;
    public const float Height = 200;

    private static readonly Vector2 TitleAt = new(80, 36);
    private static readonly Vector2 TitleClaimedAt = new(60, 0);

    public static WidgetMission Build(Color tint)
    {
        var bar = Bar(470, 54);
        var progress = bar.AsProgressBar(counting: true);
        var keyImage = Icon(Icons.Key, 70).Tilted(-30);
        // The box keeps two animations apart: the "Fly" clip scales the box, while
        // MissionLootboxKey scales and moves the image inside it. On a single node they would
        // overwrite each other's scale.
        var key = Box(keyImage).At(-345, 40).Named("Key");
        // The key swells to 1.5 and is gone at 0.3 seconds, the same time that
        // DialogMissions.UnlockLock waits (KeyFlight) before it starts the lock, so change the two
        // together. The second track brings the key back between 0.9 and 1.2 seconds.
        var keyHop = new Clip("Fly").Scale(key, (0, 1f), (0.15f, 1.5f, Ease.OutQuad), (0.3f, 0f, Ease.InBack))
            .Scale(key, (0.9f, 0f), (1.2f, 1f, Ease.OutBack));
        var shine = Rays(340, Palette.Gold.WithAlpha(0.7f)).At(-350, 0).Named("Shine").OutNode(out var shineNode);
        // One full turn in 4 seconds ends at the angle where it began, so the loop shows no jump.
        var spinShine = new Clip("Shine", WrapMode.Loop).Roll(shineNode, (0, 0), (4, -360));
        var row = Panel(Surfaces.Plate,
                Picture(Surfaces.Fade).Tinted(tint.WithAlpha(0.5f)).Stretched(8).Out(out var gradient),
                shine,
                Box(
                        Icon(Icons.Chest, 150).Named("Closed").OutNode(out var closed),
                        Icon(Icons.ChestOpen, 150).Named("Claimed").OutNode(out var opened))
                    .At(-350, 0).Sized(160).AsButton().Named("Info").Out(out var info),
                key,
                Readout("", TextSize.Body, TextStyles.White).Sized(600, 90).At(TitleAt.X, TitleAt.Y).Out(out var title),
                Box(bar).At(80, -44),
                Button("missions_claim").Sized(300, 130).At(300, 0).Named("Claim").Out(out var claim),
                Icon(Icons.Tick, 110).At(360, 0).Named("Tick").OutNode(out var tick))
            .Sized(Width, Height)
            .Named("Mission");
        // The button makes its own label from the text key, so the label's node has to be looked
        // up beneath it.
        var claimText = claim.Node.FindBelow<Text>()!.Node;
        var rowClips = new ClipPlayer(
            new Clip("Claimed").Scale(row.RectNode, (0, 1f), (0.1f, 0.94f), (0.3f, 1f, Ease.OutBack)),
            new Clip("MissionChestUnlock").Scale(closed, (0, 1f), (0.12f, 1.3f, Ease.OutQuad), (0.4f, 1f, Ease.OutBack))
                .Roll(closed, (0, 0), (0.1f, 10), (0.2f, -10), (0.3f, 6), (0.4f, 0)));
        var widget = row.As(new WidgetMission
        {
            Title = title,
            BackgroundImage = row,
            ImageGradient = gradient,
            LootboxClosed = closed,
            LootboxClaimed = opened,
            ButtonClaim = claim,
            ButtonInfo = info,
            TextClaim = claimText,
            CheckmarkClaimed = tick,
            TitleDefaultPos = TitleAt,
            TitleClaimedPos = TitleClaimedAt,
            SpriteMissionDefault = Surfaces.Plate,
            SpriteMissionClaimed = Surfaces.Well,
            SpriteMissionCompleted = Surfaces.GoldPlate,
            SpriteGradientDefault = Surfaces.Fade,
            SpriteGradientCompleted = Surfaces.Shine,
            MissionAnimation = row.Node.Add(rowClips),
            ShineAnimation = shineNode.Add(new ClipPlayer(spinShine)),
            LootboxKeyAnimation = key.Add(new ClipPlayer(keyHop)),
            ImageChestkey = keyImage,
            MissionProgressBar = progress,
        });
        keyImage.RectNode.Add(new MissionLootboxKey { RectTransform = keyImage.RectNode, Image = keyImage });
        claim.OnClick(widget.ClaimMissionReward);
        // The dialog is looked up at the click and not now, since the rows are built before the
        // dialog that holds them. False asks for the small chest's contents.
        info.OnClick(() => MainReferencer.Dialogs.DialogMissions.OpenMissionInfo(false));
        return widget;
    }
}
