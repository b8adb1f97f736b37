/*
 * Checks what remains of a beaten fighter: the ragdoll's flight and rest, and the gem pouch. The
 * ragdoll test beats a victim with each attack and follows its bones for 360 frames; the pouch
 * test removes the enemy before the gems are due.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

public sealed class KillTests : SparringRun
{
    [Theory]
    [MemberData(nameof(ComboTests.EveryAttack), MemberType = typeof(ComboTests))]
    public void A_ragdoll_is_thrown_backwards_bends_as_a_body_can_and_ends_lying_on_the_floor(int attack)
    {
        // Attacks above 5 are the player's finishers, so only the enemy can be their victim.
        // Multiplying X by side makes backwards positive for both fighters.
        foreach (int side in attack > 5 ? [1] : new[] { 1, -1 })
        {
            Ring.NewFighters();
            var victim = side > 0 ? Ring.Enemy : Ring.Player;
            var bones = victim.CharacterRagdoll.RagdollBones;
            Sparring.Attack(victim.EnemyCharacter!, 5 * Sparring.FullHealth, Jab, attack);
            RunUntil(() => IsRagdoll(victim));

            for (int frame = 0; frame < 360; frame++)
            {
                Step();
                Assert.All(bones, bone => Assert.InRange(bone.Position.Y, -0.25f, 6));
                Assert.InRange(BendOf(bones[FighterRig.LeftShin.Index]), -45, 165);
                // The elbow bends the other way from the knee, hence the changed sign.
                Assert.InRange(-BendOf(bones[FighterRig.RightForearm.Index]), -45, 175);
            }

            Assert.InRange(bones[0].Position.X * side, Stance.Distance / 2, 6);
            Assert.All(bones, bone => Assert.InRange(bone.Position.Y, -0.05f, 1.1f));
        }
    }

    [Fact]
    public void A_pouch_bursts_once_and_its_gems_are_paid_even_though_the_enemy_is_gone()
    {
        int before = CurrencySystem.Gems;
        var pouch = Ring.Enemy.GemPouch;
        pouch.DropGemsPouch(5);
        Ring.Enemy.EnableGemsPouch();

        pouch.DropGemsPouch(3);
        pouch.DropGemsPouch(3);
        Ring.Enemy.Node.Destroy();
        Run(1);
        Assert.Equal(before, CurrencySystem.Gems);

        Run(1);
        // The drop of 5 came before the pouch was enabled and pays nothing, and only one of the
        // two drops of 3 counts.
        Assert.Equal(before + 3, CurrencySystem.Gems);
        Assert.DoesNotContain(Stage.FindAll<RigidBody>(), body => !body.IsKinematic);
    }

    private static float BendOf(Node hinge)
    {
        // An unturned hinge gives 0 degrees, and one that turns up into +Z gives 90.
        var up = hinge.LocalRotation.Rotate(Vector3.Up);
        return MathF.Atan2(up.Z, up.Y) * Maths.RadToDeg;
    }
}
