/*
 * Checks the looks in the outfit and gang lists as they are once the SDK has started, taking the
 * torso, head, hands and legs of a look as one body.
 */
using Engine.Rendering;
using LunchPunch.Content;

namespace LunchPunch.Tests.Content;

public sealed class CastTests : GameRun
{
    private const int MostTriangles = 11_000;

    [Fact]
    public void Every_look_is_named_fleshes_out_every_bone_and_is_light_enough_to_draw()
    {
        StartSdk();

        Assert.All(Looks.Outfits.Concat(Looks.Gangs).SelectMany(looks => looks), look =>
        {
            Mesh[] meshes = [look.Theme.torso, look.Theme.head, look.Theme.hands, look.Theme.legs];
            var vertices = meshes.SelectMany(mesh => mesh.Vertices.ToArray()).ToList();

            // Passes only if the lookup gives back something other than the key itself.
            Assert.NotEqual(look.Theme.skinName, QelKit.getLocalizedString(look.Theme.skinName));
            Assert.Equal(FighterRig.Skeleton.Bones.Length, vertices.DistinctBy(vertex => vertex.Bone).Count());
            // A NaN or infinity in one coordinate carries through the length and the sum, so a
            // single test covers both vectors.
            Assert.DoesNotContain(vertices, v => !float.IsFinite(v.Position.Length() + v.Normal.Length()));
            Assert.Equal(0, look.Theme.legs.Min.Y, tolerance: 0.02f);
            Assert.InRange(meshes.Sum(mesh => mesh.TriangleCount), 1, MostTriangles);
        });
    }
}
