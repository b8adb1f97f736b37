/*
 * Names the indexes that CameraStates.Set takes. They must match the order of CameraLayout's Views
 * array, so a view moved there needs its number changed here.
 */
namespace LunchPunch.Battle;

/// <summary>The places of the views in <see cref="CameraStates.PresetCameraStates"/>.</summary>
public static class CameraPreset
{
    public const int Fight = 0;
    public const int PlayerKills = 1;
    public const int Home = 2;
    public const int FightLost = 3;
    public const int PlayerFinisher = 4;
    public const int EnemyKills = 5;
    public const int EnemyFinisher = 6;
    public const int PlayerCombo = 7;
    public const int EnemyCombo = 8;
    public const int Loadout = 9;
}
