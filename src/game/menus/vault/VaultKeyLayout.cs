/*
 * Builds the dialog for a found key, with a vault door and one clip for each way of opening.
 * DialogVaultKey picks the clip by name: ShowOpened when the set is complete, the default one
 * otherwise. Both clips call ShowKeys partway through, which pops the newest key into its slot,
 * and both bring in the continue button at their end.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

public static class VaultKeyLayout
{
    /// <summary>
    /// The most keys that can be drawn. The dialog hides slots past GrantedVaultKeys, so with 3
    /// granted the last two stay hidden.
    /// </summary>
    private const int SlotCount = 5;
    private const float KeyTime = 0.45f;

    public static DialogVaultKey Build()
    {
        var door = new VaultDoor();
        // The array fixes one set of nodes: a lazy sequence would make new keys at each
        // enumeration, and the dialog would scale others than those in the slots.
        var keys = Enumerable.Range(0, SlotCount).Select(_ => Icon(Icons.Key, 170).RectNode).ToArray();
        var slots = keys.Select(Slot).ToArray();
        var sparkles = TreasureEffects.Sparkles();
        var frame = Overlay(
            Rays(1300).At(0, 170).OutNode(out var rays),
            Box(Picture(Surfaces.Disc).Sized(450).Tinted(Palette.Orange), Glow(520), Icon(Icons.ChestOpen, 280))
                .At(0, 170),
            Model(door.Node, 200).At(0, 170),
            Ribbon("vault_key_title").At(0, 590).OutNode(out var title),
            Row(slots).Spaced(16).At(0, -270).OutNode(out var row),
            Label("vault_key_more").Sized(960, 70).At(0, -440).OutNode(out var more),
            Label("vault_key_complete", TextSize.Large, TextStyles.Gold).Sized(960, 80).At(0, -440)
                .OutNode(out var complete),
            Button("vault_key_continue").Sized(460, 160).At(0, -620).Out(out var close)
                .OnClick((DialogVaultKey owner) => owner.CloseVaultDialog()),
            Model(sparkles.Node, 100))
            .Revealing(title, row);
        // Made before the clips, since their event needs this dialog's ShowKeys.
        var dialog = frame.AsDialog(new DialogVaultKey
        {
            KeysHolders = slots,
            Keys = keys,
            KeyGainEffect = sparkles,
            CloseButton = close,
        });

        // The rays stay at zero scale until 0.85 s and reach full size at 1.35 s, well after the
        // key pops at 0.45 s.
        var opened = door.Opening(Showing(DialogVaultKey.ShowOpened, isComplete: true), KeyTime)
            .Scale(rays, (KeyTime + 0.4f, 0), (KeyTime + 0.9f, 1, Ease.OutBack));
        var shut = door.Resisting(Showing(Dialog.DefaultShowTransitionClipName, isComplete: false), KeyTime)
            .Scale(rays, (0, 0));
        dialog.Animations!.Add(opened.Alpha(close.RectNode, (opened.Length - 0.2f, 0), (opened.Length, 1)));
        dialog.Animations.Add(shut.Alpha(close.RectNode, (shut.Length - 0.2f, 0), (shut.Length, 1)));
        return dialog;

        // Both ways of opening begin as the frame's own clip does.
        Clip Showing(string name, bool isComplete) => new Clip(name)
            .Track<float>(time => frame.Show.Sample(time), (0, 0), (frame.Show.Length, frame.Show.Length, Ease.Linear))
            .Active(more, (0, !isComplete))
            .Active(complete, (0, isComplete))
            .Event(KeyTime, dialog.ShowKeys);
    }

    private static Node Slot(RectNode key) =>
        Panel(Surfaces.Plate, Icon(Icons.Key, 140).Tinted(Palette.Ink.WithAlpha(0.45f)), key).Sized(190).Node;
}
