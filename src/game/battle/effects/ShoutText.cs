/*
 * Shows one large word with its sounds, reusing the same text node for every shout. Shout plays
 * the haptic and picks a branch by type; each branch calls Show for the word and its motion, then
 * starts its own sounds. Show first stops whatever the previous shout left running. The
 * voiceEnabled flag silences only the spoken lines, not the other effects.
 */
namespace LunchPunch.Battle;

/// <summary>The big word in the middle of a fight. A new shout replaces the last one at once.</summary>
public sealed class ShoutText : Component
{
    private const float Tilt = 5;

    // In the order of the sound bank's voice lines.
    private static readonly string[] Exclamations =
        ["DAAAAMN!", "WOW!", "THAT HURT", "NO WAY", "YEAH!!!!", "GET SMACKED", "GET OUT", "BRUTAL", "OW", "MARKED"];

    private static readonly TextStyle Red = Lettering(fill: "#E30008", shade: "#8F0000");
    private static readonly TextStyle Orange = Lettering(fill: "#F58500", shade: "#9F5A01");

    public enum ShoutTypes
    {
        Overkill,
        MegaDamage,
        Critical,
        BossFight,
    }

    public required Text MyText { get; init; }
    public HapticEffect? ShoutHaptic { get; init; }
    public bool voiceEnabled { get; init; }

    public void Shout(ShoutTypes shoutType)
    {
        Haptics.PlayEffect(ShoutHaptic);
        switch (shoutType)
        {
            // Drawn once and used for both the word and the voice line, so the two agree.
            case ShoutTypes.MegaDamage: Exclaim(Rng.Range(0, Exclamations.Length)); break;
            case ShoutTypes.Critical: Announce("CRITICAL", The.Sounds.textCritical); break;
            case ShoutTypes.Overkill: Announce("OVERKILL", The.Sounds.textOverkill); break;
            // Takes BossFight and also any value without a case above, so a new type shouts the
            // boss line until it gets its own case.
            default: AnnounceBoss(); break;
        }
    }

    // The word is one flat colour; its outline and its shadow are both in the darker shade.
    private static TextStyle Lettering(string fill, string shade) =>
        TextStyle.Flat(Html(fill)) with { Outline = Html(shade), Shadow = Html(shade) };

    /// <summary>
    /// Skips the first character and reads the rest as hexadecimal, so "#E30008" becomes 0xE30008.
    /// Malformed digits throw, and since the static styles are built through here, that would make
    /// the whole type unusable.
    /// </summary>
    private static Color Html(string hex) =>
        Color.Hex(int.Parse(hex.AsSpan(1), System.Globalization.NumberStyles.HexNumber, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>
    /// The line indexes Exclamations and the sound bank alike, so a word added or moved in one
    /// needs the same change in the other.
    /// </summary>
    private void Exclaim(int line)
    {
        Show(Exclamations[line], Red);
        if (voiceEnabled)
            The.Sounds.playShout(line);
        The.Sounds.textMajorDamage?.Play();
    }

    private void Announce(string word, SoundEffect? sound)
    {
        Show(word, Orange);
        sound?.Play();
        The.Sounds.MuffleDipSeq(0.1f, 0.1f);
    }

    private void AnnounceBoss()
    {
        Show("BOSS FIGHT!", Orange);
        The.Sounds.BossFightShoutSeq(0.35f, 2);
        The.Sounds.BossThemeIn();
        if (voiceEnabled)
            The.Sounds.voiceBossFight?.Play();
    }

    private void Show(string word, TextStyle style)
    {
        (MyText.Value, MyText.Style) = (word, style);
        // Must precede the resets below, or tweens of the last shout would go on writing scale and
        // rotation over the new one.
        Node.KillTweens();
        Node.LocalScale = Vector3.Zero;
        Node.LocalEuler = new Vector3(0, 0, -Tilt);
        Node.TweenScale(1, 0.4f).Eased(Ease.OutElastic);
        // The word pops up by 0.4 s, swells to 1.2 by 0.7, holds until 1 and has shrunk to nothing
        // at 1.5.
        Node.TweenScale(1.2f, 0.3f).Eased(Ease.Linear).After(0.4f);
        Node.TweenScale(0, 0.5f).Eased(Ease.InBack).After(1);
        Node.TweenRotation(new Vector3(0, 0, Tilt), 0.3f).Eased(Ease.Linear).Looped(type: LoopType.Yoyo);
    }
}
