/*
 * Watches the eyelid renderers of the fighters, first right after booting and then through twelve
 * seconds of a level. The level loop notes the numbers of the frames in which a lid is enabled.
 * Runs turns those numbers into blink lengths, which are checked for count and duration.
 */
using LunchPunch.Content;

namespace LunchPunch.Tests.Battle;

/// <summary>The fighters carry their eyes shut in a mesh of its own, which shows only for a blink.</summary>
public sealed class BlinkTests : GameRun
{
    private const float Watched = 12;
    private const int LongestBlinkFrames = 9;

    [Fact]
    public void Fighters_start_with_open_eyes_and_in_a_fight_each_blinks_now_and_then_at_its_own_time()
    {
        Boot();
        RunUntil(() => Stage.FindAll<Character>().Count > 0);
        Step(2);
        Assert.All(Stage.FindAll<Character>(), fighter => Assert.False(Lids(fighter).IsEnabled));

        AwaitHome();
        StartLevel();
        var lids = new[] { Flow.PlayerHuman.Character!, Flow.PlayerAI.Character! }.Select(Lids).ToArray();
        // A lid without triangles could be enabled and still show nothing.
        Assert.All(lids, lid => Assert.True(lid.Mesh is { TriangleCount: > 0 }));
        var shut = lids.Select(_ => new List<int>()).ToArray();
        for (int frame = 0; frame < Watched / FrameSeconds; frame++)
        {
            Step();
            for (int i = 0; i < lids.Length; i++)
            {
                if (lids[i].IsEnabled)
                    shut[i].Add(frame);
            }
        }

        Assert.All(shut, frames =>
        {
            var blinks = Runs(frames);
            Assert.InRange(blinks.Count, 2, 4);
            Assert.All(blinks, length => Assert.InRange(length, 1, LongestBlinkFrames));
        });
        // The lists hold frame numbers, so a shared number would be a frame in which both fighters
        // had their eyes shut.
        Assert.Empty(shut[0].Intersect(shut[1]));
    }

    private static MeshRenderer Lids(Character fighter) => fighter.CharacterCustomisation.Body.EyelidsMesh;

    /// <summary>The lengths of the runs of consecutive frames.</summary>
    private static List<int> Runs(List<int> frames)
    {
        var runs = new List<int>();
        for (int i = 0; i < frames.Count; i++)
        {
            // Frames 3, 4, 5 and 9 give [3, 1]: 4 and 5 lengthen the first run, and the gap before
            // 9 opens another. The first frame has no forerunner and opens a run.
            if (i > 0 && frames[i] == frames[i - 1] + 1)
                runs[^1]++;
            else
                runs.Add(1);
        }

        return runs;
    }
}
