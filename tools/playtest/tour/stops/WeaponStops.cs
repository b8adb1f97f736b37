using Engine.Rendering;
using LunchPunch.Battle;
using LunchPunch.Content;
using LunchPunch.State;

namespace LunchPunch.Playtest;

/// <summary>Every weapon in the fighter's hands, and every weapon attack as a strip of frames.</summary>
internal sealed class WeaponStops : TourStops
{
    private static readonly Rect AboveBoard = new(0, 900, 1080, 1020);
    private static readonly Rect AroundPlayer = new(120, 1080, 560, 700);

    private readonly Sparring _ring;

    public WeaponStops()
    {
        _ring = new Sparring(this);
        var rig = CameraLayout.Build();
        rig.CameraStateCamera.Background =
            Gradient.Through(Color.Hex(0xd9995f), Color.Hex(0xffb98a), Color.Hex(0x7a4bb0));
        Stage.Add(rig.Node);
        rig.Set(CameraPreset.Fight, true, false);
        Run(1);
    }

    private static IEnumerable<Weapon> Weapons => GameDatabase.Global.Weapons.Skip(1);

    public void InHand() =>
        Sheet("weapons/in-hand", Weapons.Select(weapon => weapon._Name["weapon_".Length..]), name => TakeUp(Named(name)), AroundPlayer);

    private static Weapon Named(string name) => Weapons.First(weapon => weapon._Name == $"weapon_{name}");

    public void EveryWeaponAttack()
    {
        Character.FinisherStrength = 3;
        _ring.Opponent.HealthCapacity = 1_000_000;
        _ring.Opponent.Reset();
        foreach (var weapon in Weapons)
        {
            TakeUp(weapon);
            int[] combo = _ring.Player.GenerateCombo(4, enemy: false);
            Sparring.Attack(_ring.Player, 1, combo);
            Strip($"weapons/attacks-{weapon.Index:00}", 24, 0.1f, AboveBoard);
            RunUntil(() => !_ring.Player.CharacterAnimator.GetBool(FighterAnimator.Attack));
            _ring.Human.EquipWeapon(0);
            Strip($"weapons/put-away-{weapon.Index:00}", 6, 0.2f, AboveBoard);
        }
    }

    private void TakeUp(Weapon weapon)
    {
        if (_ring.Human.ActiveWeaponID != 0)
            _ring.Human.EquipWeapon(0);
        Run(1.5f);
        _ring.Player.DisplayedWeaponId = weapon.Index;
        _ring.Human.EquipWeapon(weapon.Index);
        Run(1.2f);
    }
}
