/*
 * Gives the reward popup, its notices and its pictures awkward input, and checks that the offer
 * closes and the game's time runs again. GarbageLayouts builds random JSON by reflection over the
 * fields of the layout records, so a new public field joins the test by itself; each text is read
 * through the settings record, shown briefly and checked once its time is up. Bomb makes a build
 * fail from the inside, and FakeWeb stands in for the network. Other tests cover the timing and
 * sound of notices and the smallest size of the popup's box.
 */
using System.Reflection;
using CsCheck;
using SkiaSharp;

namespace LunchPunch.Tests.Publisher;

/// <summary>Whatever the publisher sends, the offer ends, and leaves the game running and uncovered.</summary>
public sealed class RewardOfferSafetyTests : GameRun
{
    private const string Forced = """{"ads_settings": {"rovu_config": {"force_placements": [""]}}}""";

    [Fact]
    public void GarbageLayoutsNeverLeaveTheGameStoppedOrCovered()
    {
        StartSdk(Forced);
        var offer = QelKitRiiPopup.GetInstance();
        var reward = new RCRiiRewardItemDTO { type = 0, amount = 5 };
        int built = 0;
        // One fixed stream of layouts, so that a failure comes back on every run.
        var layouts = GarbageLayouts();
        var stream = new PCG(7, 20261229);
        for (int i = 0; i < 150; i++)
        {
            // The generator is driven by hand with one stream, so CsCheck does no shrinking; the
            // failing text is passed to the assertions instead.
            string text = layouts.Generate(stream, null, out _);
            var config = RecordJson.Read<RCQelKitGameSettingsDTO>(
                new System.Text.Json.Nodes.JsonObject { ["rii_config_ui"] = text }.ToJsonString())!.GetRiiUiConfig();
            built += config!.popup.GetRows().Count > 0 ? 1 : 0;
            // The offer lasts 0.2 seconds and 0.3 are run, so it must have ended by its countdown,
            // even if the layout left no usable button.
            QelKitRiiPopup.Show(reward, 0.2f, popupFirst: true, config, null, fromInter: true);
            Run(0.3f);
            Assert.False(QelKitRiiPopup.IsShowing, text);
            // A pause that was not lifted would show as a scale of 0.
            Assert.Equal((1f, 0.02f), (Time.Scale, Time.FixedDelta));
            Assert.False(offer.popupRoot!.ActiveSelf || offer.iconRoot!.ActiveSelf, text);
        }

        // Guards the generator itself. A text that cannot be read falls back to a layout without
        // rows, so if most did, the loop would pass while building hardly anything.
        Assert.True(built > 40, $"Only {built} layouts reached the rows.");
    }

    [Fact]
    public void ALayoutThatFailsClosesTheOfferAndLiftsThePause()
    {
        // Registered ahead of StartSdk, so that the popup is made from the template with the Bomb
        // in it.
        Resources.Register(QelKitAssets.ResourceName, () => new QelKitAssets { RiiPopupTemplate = WithABrokenBlock });
        StartSdk(Forced);
        QelKit.showInterstitial("next", null);
        Phone.Sdk.Callback.onRewardInsteadInterstitialUiStart((int)QKRiiUiState.Full, 5, "{}", true);
        Step(2);
        // The ids lead to the nodes added by WithABrokenBlock, with the place among siblings in
        // brackets: Broken comes after six rows, and Bomb is its first child. Another row in the
        // normal layout would shift the 6, and the build would no longer reach the Bomb.
        var broken = RecordJson.Read<RCRiiUiConfigDTO>("""{"popup": {"rows": [{"id": "Broken[6]", "blocks": [{"id": "Bomb[0]"}]}]}}""");
        QelKitRiiPopup.HideIfExists();
        // The pause is set before the failing Show, so a scale of 1 afterwards proves that the
        // failure lifted it.
        QelKitRiiPopup.SetGamePause(true);
        QelKitRiiPopup.Show(new RCRiiRewardItemDTO(), 5, popupFirst: true, broken, null, fromInter: true);
        Step(2);

        Assert.False(QelKitRiiPopup.IsShowing);
        Assert.Equal(1, Time.Scale);
        Assert.False(QelKitRiiPopup.GetInstance().popupRoot!.ActiveSelf);
        Assert.Contains(Tracked, tracked => tracked is { Name: "qk_rii_error" } && tracked["extra1"] == "popup");
    }

    [Fact]
    public void DownloadsRunOnTheSdksObjectEvenForAHiddenPicture()
    {
        var web = new FakeWeb();
        UIManager.Downloads = web;
        StartSdk();
        var hidden = new RectNode("Hidden");
        // The parent is switched off, so the picture is not on show, yet its download has to
        // finish within the two steps.
        hidden.SetActive(false);
        var image = Stage.Add(hidden).AddChild(new RectNode("Picture")).Add(new Image(Icons.Coin));

        RiiCustomizationUtils.ApplyImage(image, "https://pictures.test/gift.png", assignNullSprite: false);
        // FakeWeb fails for this address, and with assignNullSprite false the failure must leave
        // the old sprite in place.
        var kept = new RectNode().Add(new Image(Icons.Gem));
        RiiCustomizationUtils.ApplyImage(kept, "https://pictures.test/none.png", assignNullSprite: false);
        Step(2);

        Assert.IsType<BitmapSprite>(image.Sprite);
        Assert.Equal(Icons.Gem, kept.Sprite);
        Assert.Equal(["https://pictures.test/gift.png", "https://pictures.test/none.png"], web.Asked);
    }

    [Fact]
    public void ANoticeWithinItsTwoSecondsIsReplacedAndStaysTwoMoreAndTheOtherKindShowsBeside()
    {
        StartSdk();
        var sdk = Phone.Sdk.Callback;
        var notice = QelKitRiiNotification.GetInstance();
        sdk.onRewardInsteadInterstitialReceived("""{"type": 0, "amount": 10}""");
        // The second notice comes at 1.5 seconds and the check at 3.0, when the first would have
        // ended at 2.0. The replacement lasts until 3.5, so the further 0.6 seconds, up to 3.6,
        // see it gone.
        Run(1.5f);
        sdk.onRewardInsteadInterstitialReceived("""{"type": 1, "amount": 3}""");
        sdk.onRewardInsteadInterstitialUiStart((int)QKRiiUiState.SkipNotification, 0, "", false);
        Run(1.5f);

        Assert.True(notice.root!.ActiveSelf && QelKitRiiNotification.GetSkipInstance().root!.ActiveSelf);
        Assert.Equal("3 gems are yours", notice.root.FindNamed("Reward")!.Get<Text>()!.Value);
        Run(0.6f);
        Assert.False(notice.root.ActiveSelf);
    }

    [Fact]
    public void ANoticeOfARewardMakesNoSoundOfItsOwn()
    {
        BootToHome(SaveAt(3), Forced);
        Run(1);
        Phone.Sdk.Callback.onRewardInsteadInterstitialReceived("""{"type": 0, "amount": 10}""");
        Step(2);

        Assert.True(QelKitRiiNotification.GetInstance().root!.ActiveSelf);
        // Other sounds may be playing on the home screen, so the search is for the clips of this
        // one sound.
        var claimable = The.Sounds.uiIsClaimableNow!.clips;
        Assert.DoesNotContain(Stage.FindAll<AudioSource>(), source => source.IsPlaying && claimable.Contains(source.Clip));
    }

    /// <summary>
    /// The smallest box is 270 by 445. A box of 540 by 445 is twice as wide as that, so keeping the
    /// shape doubles its height to 890; without that rule, 200 by 500 merely has its width raised
    /// to 270.
    /// </summary>
    [Theory]
    [InlineData(540, 445, true, 540, 890)]
    [InlineData(200, 500, false, 270, 500)]
    [InlineData(100, 100, true, 270, 445)]
    public void TheBoxIsAtLeastItsSmallestSizeAndKeepsItsShape(float width, float height, bool keep, float x, float y)
    {
        var resizer = new RiiBoxResizer { keepAspectRatio = keep };
        Assert.Equal(new Vector2(x, y), resizer.GetTargetSize(new Vector2(width, height)));
    }

    [Fact]
    public void ThePopupsBoxCarriesItsSizeCheckAndPassesIt()
    {
        StartSdk();
        var popup = Stage.Add(RiiPopupLayout.Build().Node).Get<QelKitRiiPopup>()!;
        popup.popupRoot!.SetActive(true);
        Step();
        var resizer = popup.popupDynamicLayoutBuilder!.ContentRoot!.Get<RiiBoxResizer>()!;
        resizer.Recalculate();

        // No resize was needed, which shows that the layout's own size already meets the minimum.
        Assert.Equal((true, false), (resizer.autoResizeOnAdd, resizer.wasResized));
        Assert.EndsWith("SIZE OK", resizer.status);
    }

    private static QelKitRiiPopup WithABrokenBlock()
    {
        var popup = RiiPopupLayout.Build();
        var content = popup.popupDynamicLayoutBuilder!.ContentRoot!;
        content.AddChild(new RectNode("Broken")).AddChild(new RectNode("Bomb")).Add(new Bomb());
        return popup;
    }

    // Values of the right type mostly, for a layout that is read and built; the wrong type now and then.
    private static Gen<string> GarbageLayouts()
    {
        // These are raw JSON pieces, put into the text as they stand, whereas the entries of texts
        // are serialized into quoted strings first.
        string[] odd = ["null", "[]", "{}", "\"\"", "-1", "1e9", "0.5", "true"];
        string[] texts =
        [
            "Row[0]", "Row[1]", "Row[3]", "Row[4]", "Row[5]", "Claim[0]", "Skip[1]", "Timer[0]", "Icon[0]", "Title[0]",
            "Amount[0]", "Message[0]", "coin", "res:gem", "../save", "#FF000080", "#abc", "lowerright", "7",
            "{$rii_title} {amount} {0} {1} {2}", "{duration_m}", "",
        ];
        var oddValue = Gen.Int[0, odd.Length - 1].Select(index => odd[index]);
        var text = Gen.Int[0, texts.Length - 1].Select(index => System.Text.Json.JsonSerializer.Serialize(texts[index]));
        // Four numbers in five lie between -3 and 12, close to real indexes and enum values on
        // both sides of their limits; the fifth can be any int.
        var number = Gen.Frequency((4, Gen.Int[-3, 12]), (1, Gen.Int)).Select(value => $"{value}");
        var flag = Gen.Bool.Select(value => value ? "true" : "false");
        var vector = Gen.Select(Gen.Int[-2000, 2000], Gen.Int[-2000, 2000]).Select((x, y) => $"{{\"x\":{x},\"y\":{y}}}");
        var rows = ValueOf(typeof(List<RCRiiRowConfigDTO>), 1);
        // Rows are generated separately because ObjectOf picks members at random and would often
        // leave them out. The slice drops the opening brace of the rest, so that its members join
        // the same object; if they include popup, that key appears twice.
        var layout = Gen.Select(rows, ObjectOf(typeof(RCRiiUiConfigDTO), 0))
            .Select((popupRows, rest) => $"{{\"popup\":{{\"rows\":{popupRows}}},{rest[1..]}");
        return Gen.Frequency((9, layout), (1, Gen.String));

        // Depth grows with each list or object entered, and from 9 on these become null, which
        // ends the recursion for types that contain each other.
        Gen<string> ValueOf(Type type, int depth)
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            // The order of the arms matters: bool is itself primitive and would otherwise be given
            // a number, and Color and Vector2 would fall through to ObjectOf.
            var right = type switch
            {
                _ when type == typeof(bool) => flag,
                _ when type == typeof(string) || type == typeof(Color) => text,
                _ when type == typeof(Vector2) => vector,
                { IsPrimitive: true } or { IsEnum: true } => number,
                { IsGenericType: true } when depth < 9 =>
                    ValueOf(type.GetGenericArguments()[0], depth + 1).Array[0, 4].Select(items => $"[{string.Join(',', items)}]"),
                _ when depth < 9 => ObjectOf(type, depth + 1),
                _ => Gen.Const("null"),
            };
            // The odds apply to each value, so they add up over a layout: one of 100 values gets
            // through without an odd one about 72 times in 100. A larger share of odd values would
            // leave too few layouts with rows.
            return Gen.Frequency((300, right), (1, oddValue));
        }

        // Fields that are not primitive, nullable ones included, are picked four times as often,
        // which favours nested records and lists. Between one and six members are drawn
        // independently, so a name may repeat.
        Gen<string> ObjectOf(Type type, int depth) =>
            Gen.Frequency([.. type.GetFields(BindingFlags.Public | BindingFlags.Instance).Select(field => (
                    field.FieldType.IsPrimitive ? 1 : 4,
                    (IGen<string>)ValueOf(field.FieldType, depth).Select(value => $"\"{field.Name}\":{value}")))])
                .Array[1, 6]
                .Select(members => $"{{{string.Join(',', members)}}}");
    }

    /// <summary>
    /// Throws as soon as a layout is applied to its block, in the middle of the popup's build.
    /// </summary>
    private sealed class Bomb : CustomizableComponent
    {
        protected override void ApplyInternal(RCRiiBlockConfigDTO config) =>
            throw new InvalidOperationException("The block cannot take this layout.");
    }

    private sealed class FakeWeb : IWebDownloads
    {
        public List<string> Asked { get; } = [];

        /// <summary>
        /// Notes the address before deciding the outcome, so failed requests are listed in Asked
        /// too. The failure arrives through the returned task, as a network error would, and the
        /// success is a real PNG that the caller has to decode.
        /// </summary>
        public Task<byte[]> GetBytes(string url, TimeSpan timeout)
        {
            Asked.Add(url);
            if (!url.EndsWith("gift.png", StringComparison.Ordinal))
                return Task.FromException<byte[]>(new HttpRequestException("404"));

            using var bitmap = new SKBitmap(4, 4);
            return Task.FromResult(bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray());
        }
    }
}
