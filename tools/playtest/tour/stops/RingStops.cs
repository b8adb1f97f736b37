using Engine.Rendering;
using LunchPunch.Battle;
using LunchPunch.Content;

namespace LunchPunch.Playtest;

/// <summary>Stops with two fighters on a bare stage, seen through the fight camera.</summary>
internal abstract class RingStops : TourStops
{
    protected static readonly Rect AboveBoard = new(0, 900, 1080, 1020);

    protected RingStops()
    {
        Ring = new Sparring(this);
        var rig = CameraLayout.Build();
        rig.CameraStateCamera.Background =
            Gradient.Through(Color.Hex(0xd9995f), Color.Hex(0xffb98a), Color.Hex(0x7a4bb0));
        Stage.Add(rig.Node);
        rig.Set(CameraPreset.Fight, true, false);
        Run(1);
    }

    protected Sparring Ring { get; }
}
