/*
 * Builds the node tree of an info panel and hands back its pieces, leaving the item's own data to
 * be filled in later. Build makes the buff rows, the model's table, the card bar and the stacked
 * action buttons, joins them under one root, then adds the clips that animate them. Action and
 * BuffLineParts make the repeated pieces. The result holds references into that same tree, so
 * whoever takes an InfoPanelParts changes the panel through them. Two things must agree with other
 * classes: InfoButtons reads the actions by index, and InfoPanel plays the clips by name.
 */
using LunchPunch.Content;
using static LunchPunch.Theme.Kit;

namespace LunchPunch.Menus;

/// <summary>
/// The info panel that weapons, pets and trinkets share: the name on a ribbon, the turning model on its rarity's
/// table with the type's icon, the rarity and level, the buffs, and along the foot the card bar and the action.
/// </summary>
public static class InfoPanelLayout
{
    /// <summary>
    /// Build makes exactly this many rows, so Lines runs from index 0 to 2.
    /// </summary>
    public const int ShownBuffs = 3;

    private const float Width = 980;
    private const float Height = 720;
    private const float ModelPixelsPerUnit = 250;

    /// <summary>Builds the panel's tree; <paramref name="buffLine"/> makes one buff row of the panel's kind.</summary>
    public static InfoPanelParts<TLine> Build<TLine>(Func<BuffParts, TLine> buffLine)
        where TLine : BuffRow
    {
        // ToArray fixes the rows once. They are enumerated twice below, for the column and for the
        // result, and a lazy query would build a second set, so the rows handed back would not be
        // the ones on screen.
        var lines = Enumerable.Range(0, ShownBuffs).Select(_ => BuffLineParts()).Select(parts => parts.Background.As(buffLine(parts))).ToArray();
        // Meant for InfoPanel.ModelHolder, whose children are all destroyed at a redraw, so
        // nothing lasting may hang under it. The sparkles therefore stand in a Model of their own
        // beside it.
        var holder = new Node("Model holder");
        var sparkles = TreasureEffects.Sparkles();
        // The Common card and the empty icon are only a start: InfoPanel.ShowRarityArt puts in the
        // item's sprites, and hides the icon when there is none.
        var table = Box(
                Panel(Surfaces.CardOf(Rarity.Common)).Stretched().Out(out var tableImage),
                Picture(Surfaces.Burst).Sized(280).Tinted(Color.White.WithAlpha(0.3f)).At(0, 10).Out(out var backdrop),
                Glow(330).At(0, 10),
                Model(holder, ModelPixelsPerUnit).At(0, 6),
                Model(sparkles.Node, 100),
                Icon(null, 84).At(Alignment.UpperLeft, 48, -48).Out(out var typeIcon))
            .Sized(330, 380).At(Alignment.UpperLeft, 215, -300).OutNode(out var tableNode);
        var details = Column(
                Readout("", TextSize.Body, TextStyles.Gold).Out(out var rarity),
                Readout("", TextSize.Large).Out(out var level).OutNode(out var levelNode),
                Column([.. lines.Select(line => line.Node)]).Spaced(10))
            .Spaced(8).Aligned(Alignment.UpperLeft).At(Alignment.UpperLeft, 690, -240);
        var bar = Bar(440, 64, Tone.Reward);
        var glow = Glow(520, Palette.Gold).Out(out var barGlow);
        // Clears the alpha but keeps the gold, so the glow starts invisible and a change of alpha
        // alone brings it out.
        barGlow.Color = barGlow.Color.WithAlpha(0);
        var barBox = Box(
                glow,
                Box(bar, Sparkles(440, 64).OutNode(out var barSparkles)).Sized(440, 64),
                Icon(Icons.Card, 74).At(-245, 4))
            .Sized(500, 80).At(Alignment.LowerLeft, 310, 110).OutNode(out var barNode);
        var slider = bar.AsSlider();
        // The order is a contract with InfoButtons.EntryOf, which takes upgrade at 0, gems at 1
        // and cards at 2, and borrows 2 for the highest level. Reordering these would show the
        // wrong button.
        var actions = new[]
        {
            Action("upgrade", Tone.Reward, withCoin: true),
            Action("unlock_gems", Tone.Premium, withGem: true),
            Action("unlock_cards", Tone.Confirm),
        };
        // The action buttons share one spot in their box and lie over each other until
        // InfoButtons.AssignButton turns them all off and one back on.
        var panel = Panel(Surfaces.Panel,
                Ribbon(Readout("", TextSize.Title).Out(out var name), Tone.Premium).Sized(760, 150).At(Alignment.UpperCenter, 0, 40),
                table,
                details,
                barBox,
                Box([.. actions.Select(action => action.Button)]).Sized(330, 130).At(Alignment.LowerRight, -195, 110)
                    .OutNode(out var actionsBox),
                CloseButton().At(Alignment.UpperRight, -10, -10).Out(out var close))
            .Sized(Width, Height).At(Alignment.LowerCenter, 0, 600);
        // The clip names are constants of a generic class, so C# needs type arguments to reach
        // them. The weapon panel's types serve for every kind of panel, since the strings don't
        // depend on them.
        var show = new Clip(InfoPanel<WeaponInfoButtons, WeaponProgressBar, PreviewWeapon>.ShowClip)
            .Scale(panel.Node, (0, 0.85f), (0.25f, 1, Ease.OutBack))
            .Alpha(panel.RectNode, (0, 0), (0.15f, 1));
        // Both tracks start and end at scale 1, so a clip stopped halfway and played again still
        // brings the level and the table back to their normal size.
        var levelUp = new Clip(InfoPanel<WeaponInfoButtons, WeaponProgressBar, PreviewWeapon>.LevelUpClip)
            .Scale(levelNode, (0, 1), (0.12f, 1.5f, Ease.OutQuad), (0.45f, 1, Ease.OutBack))
            .Scale(tableNode, (0, 1), (0.1f, 1.06f, Ease.OutQuad), (0.4f, 1, Ease.OutBack));
        // Played for an instant upgrade: here the bar swells, to 1.12, in place of the table.
        var fullBar = new Clip(InfoPanel<WeaponInfoButtons, WeaponProgressBar, PreviewWeapon>.LevelUpFullBarClip)
            .Scale(levelNode, (0, 1), (0.12f, 1.5f, Ease.OutQuad), (0.45f, 1, Ease.OutBack))
            .Scale(barNode, (0, 1), (0.12f, 1.12f, Ease.OutQuad), (0.4f, 1, Ease.OutBack));
        return new InfoPanelParts<TLine>
        {
            Root = panel,
            Clips = panel.Node.Add(new ClipPlayer(show, levelUp, fullBar)),
            Name = name,
            Level = level,
            Rarity = rarity,
            ModelHolder = holder,
            Table = tableImage,
            CloseButton = close,
            TypeIcon = typeIcon,
            Sparkles = sparkles,
            Lines = lines,
            Actions = [.. actions.Select(action => action.Entry)],
            Bar = new BarParts(slider, bar.Text, (Image)bar.Node.Require<Image>(), barGlow, barSparkles),
            Backdrop = backdrop,
            TableBox = tableNode,
            ActionsBox = actionsBox,
            BarBox = barNode,
        };
    }

    /// <summary>
    /// The button is returned for the tree and also sits in the entry that InfoButtons works with.
    /// The coin wins if both flags are set; with neither, the face holds text alone.
    /// </summary>
    private static (Button Button, ActionButton Entry) Action(string name, Tone tone, bool withCoin = false, bool withGem = false)
    {
        var text = Readout("", TextSize.Body);
        var icon = withCoin ? Icon(Icons.Coin, 56) : withGem ? Icon(Icons.Gem, 56) : null;
        // OfType drops the null left when there is no icon, so the face gets one or two elements.
        IElement[] content = [.. new IElement?[] { text, icon }.OfType<IElement>()];
        var face = Face(tone, content).Sized(330, 130);
        var sparkles = Sparkles(330, 130).Named("Sparkles").Stretched();
        face.Node.AddChild(sparkles);
        var button = face.AsButton().Named(name);
        // Icon is filled for the coin only. InfoButtons.AssignUpgrade shows or hides the icon by
        // whether upgrades are paid, and does so only where Icon is not null.
        return (button, new ActionButton
        {
            Name = name,
            Button = button,
            FlexText = face.Node.Require<FlexibleText>(),
            Icon = withCoin ? icon : null,
            ButtonImage = face,
            ActiveButtonSprite = Surfaces.ButtonOf(tone),
            DisabledButtonSprite = Surfaces.ButtonOf(Tone.Disabled),
            Particles = sparkles,
        });
    }

    /// <summary>
    /// The arrow and the next value sit in a row of their own, so UpgradeHolder can switch both at
    /// once.
    /// </summary>
    private static BuffParts BuffLineParts()
    {
        var root = Panel(Surfaces.Plate,
                Row(
                        Readout("", TextSize.Small, TextStyles.Print).Sized(200, 56).Out(out var buffName),
                        Readout("", TextSize.Small, TextStyles.Print).Sized(120, 56).Out(out var percentage),
                        Row(
                                Icon(Icons.ArrowRight, 36).Out(out var arrow),
                                Readout("", TextSize.Small).Sized(120, 56).Out(out var next))
                            .Spaced(6).OutNode(out var upgrade))
                    .Spaced(10).Stretched(10).OutNode(out var holder))
            .Sized(510, 64);
        // BuffParts takes the percentage before the name, though the row shows the name first.
        // Both are Text, so swapping them would compile and put each value in the other's place.
        return new BuffParts(root, arrow, percentage, buffName, next, holder, upgrade);
    }
}

/// <summary>The pieces of one buff row, for the row of a panel's kind to wear.</summary>
public sealed record BuffParts(
    Image Background, Image Arrow, Text Percentage, Text BuffName, Text UpgradePercentage, RectNode BuffHolder, Node UpgradeHolder);

/// <summary>The pieces of the card bar, for the bar of a panel's kind to wear.</summary>
public sealed record BarParts(Slider Slider, Text CardsText, Image Outline, Image Glow, Node Sparkles);

/// <summary>The pieces of an info panel's tree, for the panel of a kind to wear.</summary>
public sealed record InfoPanelParts<TLine>
{
    public required Image Root { get; init; }

    public required ClipPlayer Clips { get; init; }

    public required Text Name { get; init; }

    public required Text Level { get; init; }

    public required Text Rarity { get; init; }

    public required Node ModelHolder { get; init; }

    public required Image Table { get; init; }

    public required Button CloseButton { get; init; }

    public required Image TypeIcon { get; init; }

    public required ParticleSystem Sparkles { get; init; }

    public required TLine[] Lines { get; init; }

    /// <summary>
    /// Indexed as InfoButtons.EntryOf expects: upgrade, gems, cards.
    /// </summary>
    public required ActionButton[] Actions { get; init; }

    public required BarParts Bar { get; init; }

    /// <summary>Behind the model, on its table.</summary>
    public required Image Backdrop { get; init; }

    /// <summary>
    /// The whole table with the model on it, which the LevelUp clip scales; Table is only its card
    /// surface.
    /// </summary>
    public required RectNode TableBox { get; init; }

    public required RectNode ActionsBox { get; init; }

    /// <summary>
    /// Holds the bar, its glow and the card icon, so the LevelUpFullBar clip scales them as one.
    /// </summary>
    public required RectNode BarBox { get; init; }
}
