namespace LunchPunch.Content;

/// <summary>Poses a pet's bones for a share of the motion, from 0 to 1; each bone starts at rest.</summary>
internal delegate void PetPosing(float share, Span<BonePose> bones);

/// <summary>A pet's motion, worked out as it plays.</summary>
internal sealed class PetMotion(string name, float length, bool loops, PetPosing pose, params Cue[] cues)
    : Motion(name, length, loops, cues)
{
    public override void Sample(float time, Span<BonePose> bones, Node node)
    {
        bones.Fill(BonePose.Rest);
        pose(time / Length, bones);
    }
}
