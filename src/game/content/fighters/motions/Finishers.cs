/*
 * Builds the finishing moves as lists of timed key poses that start and end in Guarding. A key
 * written as a function of p goes on from the pose before it, while one that starts from a named
 * pose drops whatever the last key had set. Cues are raised at the point the motion has reached;
 * PartialHit deals damage early, LandSlowly raises the one full hit, and Recover raises the end
 * and closes the motion. Moves that turn a whole circle finish with After and the same count of
 * spins or flips on both landing and recovery, or the body would unwind.
 */
using static LunchPunch.Content.Stance;

namespace LunchPunch.Content;

/// <summary>Each fighter's two ways to end a combo.</summary>
internal static class Finishers
{
    /// <summary>
    /// The take-off for the moves that leap: hips 0.4 down and fists behind the back at z -0.3,
    /// ready to be thrown up. The head tips back 26 against 14 of lean and 20 of chest, which
    /// leaves it only 8 forwards, so the fighter keeps looking at the opponent. Callers often
    /// replace the hips but keep the rest.
    /// </summary>
    private static readonly Pose Crouched = Guarding
        .Hips(z: -0.05f, y: -0.4f, yaw: 28, lean: 14).Chest(20, 4).Head(-26, -8).Fists(0.6f, 1.15f, -0.3f)
        .Elbows(0.4f, 0.2f, -1);

    /// <summary>
    /// The landing shared by the moves that leave the ground: the hips sink 0.36 to take the fall,
    /// and Recover then straightens the fighter into Guarding. It has no turns of its own, so a
    /// move that has spun or flipped must add them with After.
    /// </summary>
    private static readonly Pose Touchdown = Guarding
        .Hips(z: 0, y: -0.36f, yaw: 32, lean: 10).Chest(18, 6).Head(-12, -10).Fists(0.75f, 1.3f, 0.3f);

    /// <summary>A blow to the ribs, then an uppercut that carries Frankie spinning into the air.</summary>
    public static SkeletalMotion OrderUp => new MotionBuilder("Order up", Guarding)
        .To(0.1f, p => p.Hips(z: -0.08f, y: -0.2f, yaw: 15).Chest(8, -12).Hold(LeadArm, -0.5f, 1.25f, 0.15f))
        .To(0.08f, Strikes.JabLanded.Hips(z: 0.38f, y: -0.26f, yaw: 45, tilt: 8).Reach(LeadArm, Ribs))
        .Raise(Cues.PunchSound, Cues.PartialHit(Cues.LeadFist, 25)).Wait(0.04f)
        .To(0.16f, Strikes.Ducked.Hips(z: 0.3f, y: -0.45f, yaw: 58, lean: 14).Swell(RearArm, 1.4f)).Wait(0.12f)
        .Raise(Cues.KickDust)
        .To(0.1f, p => p
            .Hips(z: 0.78f, y: -0.04f, yaw: -10).Chest(0, -30, 8).Head(-16, 46).Plant(RearLeg, 0.16f, 0.25f, heel: 50)
            .Reach(RearArm, 0.14f, 1.66f, 1.68f).Swell(RearArm, 1.6f).Bend(RearArm, 0.3f, -1, 0.1f))
        .LandSlowly(Cues.PunchSound)
        .To(0.18f, p => p
            .Hips(z: 0.75f, y: 0.5f, yaw: -130).Chest(-8, -10, 18).Head(-20, 0, 10).Tucked(0.8f)
            .Hold(RearArm, 0.72f, 2.6f, 0.15f).Swell(RearArm, 1.3f).Bend(RearArm, 1, 0, -0.3f)
            .Hold(LeadArm, -0.6f, 1.1f, 0.1f))
        .To(0.16f, p => p.Hips(z: 0.35f, y: 0.42f, yaw: -290).Swell(RearArm, 1))
        .To(0.15f, Touchdown.After(spins: -1)).Raise(Cues.Footstep)
        .Recover(0.22f, Guarding.After(spins: -1));

    /// <summary>A flurry too fast to count, then one huge punch.</summary>
    public static SkeletalMotion ShortOrder
    {
        // The flurry takes six blows of 0.085 s after a wind-up of 0.14 s, and so ends at 0.65 s.
        // The big punch lands at 1.05 s, after 0.2 s of coiling, a wait of 0.1 s and a strike of
        // 0.1 s.
        get
        {
            // The loop drops what its calls return, so it relies on the builder adding keys to
            // itself; a builder that returned changed copies would lose the whole flurry.
            var motion = new MotionBuilder("Short order", Guarding).To(0.14f, Strikes.Coiled);
            // A round is one cross and one jab at 10 percent each, so three rounds deal 60 percent
            // ahead of the hit. Changing the number of rounds changes both that share and the
            // length of the move.
            for (int round = 0; round < 3; round++)
            {
                // Varies the targets so that the rounds do not look alike. The height goes 0,
                // -0.22, 0 over the three rounds: in the middle one the cross drops 0.22 below the
                // jaw, and the jab, which subtracts the aim, rises 0.22 above the ribs. The 0.08
                // in z stays the same, taking the cross deeper and the jab less deep.
                var aim = new Vector3(0, -0.22f * (round % 2), 0.08f);
                // Both keys start from the finished strikes and not from the key before, so
                // nothing builds up from round to round. Reach comes last because it replaces the
                // arm's target in those poses.
                motion.To(0.085f, Strikes.CrossLanded.Reach(RearArm, Jaw + aim))
                    .Raise(Cues.PunchSound, Cues.PartialHit(Cues.RearFist, 10))
                    .To(0.085f, Strikes.JabLanded.Plant(LeadLeg, -0.14f, 0.74f).Reach(LeadArm, Ribs - aim))
                    .Raise(Cues.PunchSound, Cues.PartialHit(Cues.LeadFist, 10));
            }

            // The long coil sets the last punch apart from the flurry: hips back to z -0.25, lead
            // foot off the ground, rear fist swollen to 1.7. The trail is raised after the wait,
            // so it begins as the arm shoots out and not while it is held. The fist peaks at 1.9
            // on landing and shrinks to 1.3 before the recovery.
            return motion
                .To(0.2f, Strikes.Coiled.Hips(z: -0.25f, y: -0.1f, yaw: 70, tilt: -14).Hold(LeadLeg, -0.4f, 0.6f, 0.35f)
                    .Swell(RearArm, 1.7f))
                .Wait(0.1f).Raise(Cues.RearTrail)
                .To(0.1f, Strikes.CrossLanded.Hips(z: 0.36f, y: -0.24f, yaw: -18, lean: 8).Swell(RearArm, 1.9f))
                .LandSlowly(Cues.PunchSound)
                .To(0.16f, p => p.Chest(18, -48).Reach(RearArm, -0.1f, 1.6f, 1.76f).Swell(RearArm, 1.3f)).Wait(0.1f)
                .Recover(0.26f, Guarding);
        }
    }

    /// <summary>Pepper leaves the ground and grinds round three times with one leg out.</summary>
    public static SkeletalMotion PepperMill
    {
        // The kicks fall at 0.35 s, 0.57 s and 0.83 s. The first two deal 20 percent each ahead of
        // time, and only the third raises the full hit, with the leg swollen to 1.5 instead of
        // 1.25.
        get
        {
            // One pose for the body serves all three turns, so only the hips move between kicks.
            // The lead leg is drawn up under the body, and the rear leg is held out to the side at
            // x 1, where the turning hips sweep it round.
            var whirling = Guarding.Chest(0, 14, -10).Head(0, 30, -8).Fists(1, 1.6f, 0.1f)
                .Hold(LeadLeg, -0.1f, 0.55f, -0.1f).Toes(LeadLeg, 40)
                .Hold(RearLeg, 1, 0.85f, 0.25f).Swell(RearLeg, 1.25f).Toes(RearLeg, 45);
            // A yaw of -72 swings the leg from the side round towards the opponent at +z. The
            // kicks use -72, -432 and -792, each 360 less than the last, so every one faces the
            // same way after one more full turn.
            Pose Turned(float yaw, float z, float y) => whirling.Hips(z, y, yaw, tilt: 22);

            // The yaw only ever falls, from 75 in the coil to -960 in the tuck, so the fighter
            // never turns back. Touchdown has a yaw of 32, and three spins take it to 32 - 1080 =
            // -1048, just beyond the tuck. The height climbs with the kicks, 0.2, 0.32 and 0.4,
            // before the drop to the ground.
            return new MotionBuilder("Pepper mill", Guarding)
                .To(0.18f, Strikes.Coiled.Hips(z: -0.05f, y: -0.36f, yaw: 75)).Raise(Cues.KickDust)
                .To(0.17f, Turned(-72, z: 0.62f, y: 0.2f)).Raise(Cues.KickSound, Cues.PartialHit(Cues.RearFoot, 20))
                .To(0.22f, Turned(-432, z: 0.7f, y: 0.32f)).Raise(Cues.KickSound, Cues.PartialHit(Cues.RearFoot, 20))
                .To(0.26f, Turned(-792, z: 0.7f, y: 0.4f).Swell(RearLeg, 1.5f)).LandSlowly(Cues.KickSound)
                .To(0.16f, Guarding.Tucked().Hips(z: 0.35f, y: 0.35f, yaw: -960))
                .To(0.14f, Touchdown.After(spins: -3)).Raise(Cues.Footstep)
                .Recover(0.22f, Guarding.After(spins: -3));
        }
    }

    /// <summary>A back somersault that catches the chin on the way up.</summary>
    public static SkeletalMotion Flambe => new MotionBuilder("Flambe", Guarding)
        .To(0.1f, p => p.Hips(z: -0.08f, y: -0.16f, yaw: 18).Chest(4, -8))
        .To(0.08f, Strikes.JabLanded).Raise(Cues.PunchSound, Cues.PartialHit(Cues.LeadFist, 20)).Wait(0.04f)
        .To(0.18f, Crouched.Hips(z: 0.5f, y: -0.42f, yaw: 10, lean: 16).Plant(LeadLeg, -0.14f, 0.7f)
            .Plant(RearLeg, 0.16f, 0.3f))
        .Wait(0.08f).Raise(Cues.KickDust)
        .To(0.13f, p => p
            .Hips(z: 0.86f, y: 0.3f, yaw: 0, lean: -62).Chest(-10, 12).Head(16, 14).Fists(0.85f, 1.9f, 0).Tucked(0.4f)
            .Reach(RearLeg, 0.18f, 1.68f, 1.64f).Bend(RearLeg, 0, 1, 0.6f).Swell(RearLeg, 1.5f).Toes(RearLeg, 30))
        .LandSlowly(Cues.KickSound)
        .To(0.16f, p => p.Hips(z: 0.5f, y: 0.95f, yaw: 0, lean: -180).Hold(RearLeg, 0.2f, 0.5f, 0.7f)
            .Swell(RearLeg, 1.15f))
        .To(0.14f, Guarding.Tucked().Hips(z: 0.15f, y: 0.55f, yaw: 10, lean: -305).Chest(22, 0))
        .To(0.12f, Touchdown.After(flips: -1)).Raise(Cues.Footstep)
        .Recover(0.22f, Guarding.After(flips: -1));

    /// <summary>Miso gathers himself on one leg, and lets it all go through both palms.</summary>
    public static SkeletalMotion NoodlePalm => new MotionBuilder("Noodle palm", Guarding)
        .To(0.22f, p => p
            .Hips(z: -0.32f, y: 0, yaw: 55).Chest(-6, 8).Head(0, -36).Hold(LeadLeg, -0.3f, 0.7f, 0.3f).Toes(LeadLeg, 50)
            .Fists(1.05f, 2.1f, 0.1f).Elbows(0.3f, -1, -0.6f))
        .Wait(0.1f)
        .To(0.2f, Guarding
            .Hips(z: -0.22f, y: -0.34f, yaw: 62).Chest(10, 36).Head(-4, -66)
            .Hold(LeadArm, 0.1f, 1.45f, 0.5f).Hold(RearArm, 0.4f, 1.1f, 0.35f).Swell(LeadArm, 1.2f)
            .Swell(RearArm, 1.2f))
        .Wait(0.12f).Raise(Cues.LeadTrail, Cues.KickDust)
        .To(0.1f, p => p
            .Hips(z: 0.5f, y: -0.3f, yaw: 8, lean: 14).Chest(6, -4).Head(-16, 18)
            .Plant(LeadLeg, -0.14f, 0.9f).Plant(RearLeg, 0.16f, -0.1f, yaw: 30, heel: 35)
            .Reach(LeadArm, 0, 1.6f, 1.71f).Reach(RearArm, 0.2f, 1.15f, 1.71f).Swell(LeadArm, 1.55f)
            .Swell(RearArm, 1.55f))
        .LandSlowly(Cues.PunchSound)
        .To(0.14f, p => p.Reach(LeadArm, 0, 1.65f, 1.86f).Reach(RearArm, 0.2f, 1.1f, 1.86f).Swell(LeadArm, 1.2f)
            .Swell(RearArm, 1.2f))
        .Wait(0.16f)
        .Recover(0.28f, Guarding);

    /// <summary>A hop back for room, then a flying kick as straight as a stick.</summary>
    public static SkeletalMotion FlyingChopstick => new MotionBuilder("Flying chopstick", Guarding)
        .To(0.2f, Crouched.Hips(z: -0.42f, y: -0.4f, yaw: 40, lean: 14).Plant(LeadLeg, -0.14f, -0.05f)
            .Plant(RearLeg, 0.16f, -0.7f, yaw: 55))
        .Wait(0.08f).Raise(Cues.KickDust)
        .To(0.2f, Guarding.Tucked().Hips(z: 0, y: 0.45f, yaw: 70).Chest(14, 0).Head(0, -46))
        .To(0.12f, p => p
            .Hips(z: 0.65f, y: 0.5f, yaw: 86, tilt: -52).Chest(6, -14, 24).Head(0, -42, 22)
            .Reach(LeadLeg, 0.14f, 1.62f, 1.64f).Swell(LeadLeg, 1.55f).Hold(RearLeg, -0.05f, 0.62f, 0.15f)
            .Hold(LeadArm, -1, 1.35f, 0.25f).Hold(RearArm, 0.75f, 2, 0.2f))
        .LandSlowly(Cues.KickSound)
        .To(0.18f, Guarding.Tucked().Hips(z: 0.3f, y: 0.45f, yaw: 50, tilt: -12))
        .To(0.16f, Touchdown).Raise(Cues.Footstep)
        .Recover(0.22f, Guarding);

    /// <summary>Brisket leaps and brings both fists down on the crown.</summary>
    public static SkeletalMotion Tenderiser => new MotionBuilder("Tenderiser", Guarding)
        .To(0.2f, Crouched).Wait(0.06f).Raise(Cues.KickDust)
        .To(0.22f, p => p
            .Hips(z: 0.35f, y: 0.42f, yaw: 14, lean: -14).Chest(-18, 0).Head(14, 10).Tucked(0.6f)
            .Fists(0.55f, 2.5f, -0.25f).Elbows(1, 0, 0.4f).Swell(LeadArm, 1.4f).Swell(RearArm, 1.4f))
        .To(0.08f, p => p.Hips(z: 0.5f, y: 0.48f, yaw: 12, lean: -18).Chest(-24, 0))
        .To(0.1f, p => p
            .Hips(z: 0.72f, y: 0.36f, yaw: 4, lean: 14).Chest(14, 0).Head(-14, 16).Elbows(1, -0.6f, 0)
            .Reach(LeadArm, -0.18f, 2.3f, 1.75f).Reach(RearArm, 0.24f, 2.3f, 1.75f).Swell(LeadArm, 1.6f)
            .Swell(RearArm, 1.6f))
        .LandSlowly(Cues.PunchSound)
        .To(0.13f, Touchdown
            .Hips(z: 0.3f, y: -0.4f, yaw: 10, lean: 14).Plant(LeadLeg, -0.14f, 0.7f).Plant(RearLeg, 0.2f, 0.1f, yaw: 40)
            .Reach(LeadArm, -0.15f, 0.45f, 1.36f).Reach(RearArm, 0.25f, 0.45f, 1.36f))
        .Raise(Cues.Footstep).Wait(0.14f)
        .Recover(0.28f, Guarding);

    /// <summary>Two clubbing punches, then Brisket's whole weight, feet first.</summary>
    public static SkeletalMotion BatteringHam => new MotionBuilder("Battering ham", Guarding)
        .To(0.14f, Strikes.Coiled)
        .To(0.09f, Strikes.CrossLanded).Raise(Cues.PunchSound, Cues.PartialHit(Cues.RearFist, 15)).Wait(0.05f)
        .To(0.16f, Strikes.JabLanded).Raise(Cues.PunchSound, Cues.PartialHit(Cues.LeadFist, 15)).Wait(0.05f)
        .To(0.22f, Crouched).Raise(Cues.KickDust)
        .To(0.17f, Guarding.Tucked().Hips(z: 0.25f, y: 0.55f, yaw: 10, lean: -35).Chest(22, 8))
        .To(0.1f, p => p
            .Hips(z: 0.72f, y: 0.45f, yaw: 0, lean: -78).Chest(16, 14).Head(26, 14).Fists(0.95f, 1.5f, -0.1f)
            .Reach(LeadLeg, -0.1f, 1.7f, 1.66f).Reach(RearLeg, 0.22f, 1.42f, 1.71f).Swell(LeadLeg, 1.45f)
            .Swell(RearLeg, 1.45f))
        .LandSlowly(Cues.KickSound)
        .To(0.2f, Guarding.Tucked().Hips(z: 0.25f, y: 0.8f, yaw: 5, lean: -230).Chest(24, 0))
        .To(0.2f, Touchdown.After(flips: -1)).Raise(Cues.Footstep)
        .Recover(0.24f, Guarding.After(flips: -1));
}
