using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

/// <summary>Every blow of every weapon meets its victim: a blade across the body, or a gun aimed at it.</summary>
public sealed class WeaponBlowTests : SparringRun
{
    // A body is about this thick around its spine; a blade or a line of fire nearer to it meets the body.
    private const float Touching = 0.62f;

    public static TheoryData<int> EveryWeapon => [.. Enumerable.Range(1, Armoury.Weapons().Length - 1)];

    [Theory]
    [MemberData(nameof(EveryWeapon))]
    public void Every_blow_of_a_weapon_meets_its_victim(int weaponId)
    {
        var weapon = GameDatabase.Global.Weapons[weaponId];
        Character.FinisherStrength = 2;
        Ring.Opponent.HealthCapacity = 100_000;
        Ring.Opponent.Reset();
        Ring.Draw(weaponId);
        Run(1.5f);
        List<string> misses = [];
        Ring.Enemy.OnGetHit += _ =>
        {
            if (Gap(weapon) is var gap and > Touching)
                misses.Add($"{Ring.Player.CharacterAnimator.CurrentMotion?.Name} misses by {gap:0.00}");
        };

        Ring.Play(Ring.Player, 10, Ring.Player.GenerateCombo(weapon.ComboAnimationIndex.Length + 1, enemy: false));

        Assert.Empty(misses);
    }

    /// <summary>From the weapon in either hand that is nearest to the victim's spine.</summary>
    private float Gap(Weapon weapon)
    {
        var held = Ring.Player.Weapons[weapon.Index];
        (Node? Model, Node? Point)[] hands =
            [(held.RightWeapon, held.RightWeaponVFXLocation), (held.LeftWeapon, held.LeftWeaponVFXLocation)];
        return hands.Where(hand => hand is { Model: not null, Point: not null }).Min(hand => weapon.VFXIndex2 >= 0
            ? LineOfFireGap(hand.Point!)
            : BladeGap(hand.Model!.Parent!.Parent!.Position, hand.Point!.Position));
    }

    private float BladeGap(Vector3 fist, Vector3 point) =>
        Enumerable.Range(0, 11).Min(i => GapTo(Vector3.Lerp(fist, point, i / 10f)));

    /// <summary>A barrel points along the muzzle's +x.</summary>
    private float LineOfFireGap(Node muzzle)
    {
        var direction = muzzle.Rotation.Rotate(Vector3.Right);
        return Enumerable.Range(0, 30).Min(i => GapTo(muzzle.Position + direction * (i * 0.1f)));
    }

    private float GapTo(Vector3 place)
    {
        var bones = Ring.Enemy.CharacterRagdoll.CharacterBones;
        Vector3[] spine =
            [bones[0].Position, bones[1].ToWorld(FighterRig.ChestPoint), bones[2].ToWorld(FighterRig.HeadPoint)];
        return Enumerable.Range(0, 21).Min(i => Vector3.Distance(place, i <= 10
            ? Vector3.Lerp(spine[0], spine[1], i / 10f)
            : Vector3.Lerp(spine[1], spine[2], (i - 10) / 10f)));
    }
}
