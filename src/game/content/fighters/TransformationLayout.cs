/*
 * Assembles one Transformation that holds the costume pieces and the sound for all four fighters,
 * whatever the looks. Build also alters what it is given: it adds a HatSwapper to the hat's node
 * and hangs smoke from the chest, so a second call on the same rig would add them again.
 */
namespace LunchPunch.Content;

/// <summary>What each fighter's special outfit turns into.</summary>
internal static class TransformationLayout
{
    private static readonly Lazy<AudioClip> Surge = new(() => Synth.Clip(
        [Foley.Riser(200, 1400, 0.35f), .. Foley.Boom(0.5f).After(0.3f), .. Foley.Sparkle(76).After(0.32f)]));

    public static Transformation Build(CharacterCustomisation looks, Node[] bones)
    {
        var sound = new SoundEffect("transformation") { clips = [Surge.Value], volume = 0.7f };
        Node Smoke() => bones[FighterRig.Chest.Index].AddChild(FighterEffects.TransformationSmoke.Node.Hidden());
        // A costume's list ends with a smoke node that starts hidden, so whatever shows the whole
        // list shows the smoke too.
        Node[] Pieces(Look costume) => [.. costume.AsCostume(bones), Smoke()];

        return new Transformation
        {
            CharacterCustomisation = looks,
            HatSwapper = looks.Body.HatMesh.Node.Add(new HatSwapper()),
            Fighter0Transformation =
                new() { TransformationSound = sound, TransformationObjects = Pieces(Frankie.SuperFryCostume) },
            Fighter1Transformation =
                new() { TransformationSound = sound, TransformationObjects = Pieces(Pepper.DragonCostume) },
            Fighter2Transformation = new()
            {
                TransformationSound = sound,
                TransformationObjects = Pieces(Miso.SageCostume),
                OriginalHair = HeadOf(Miso.SageHair),
                NewHair = HeadOf(Miso.AwakenedHair),
                OriginalHead = HeadOf(Miso.NoodleSage),
                NewHead = HeadOf(Miso.AwakenedSage),
            },
            Fighter3Transformation = new()
            {
                TransformationSound = sound,
                TransformationObjects = Pieces(Brisket.BullCostume),
                AssignedSkins = [Brisket.Matador.Theme, Brisket.RagingBull.Theme],
            },
        };
    }

    /// <summary>
    /// The head is not asked for until the lazy value is read, so Build does not wait for Miso's
    /// four head meshes.
    /// </summary>
    private static Lazy<Mesh> HeadOf(Look look) => new(() => look.Theme.head);
}
