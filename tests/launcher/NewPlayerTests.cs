/*
 * Plays the game from the loading bar to the vault, closes its window, then starts it again on the
 * same data folder and compares the progress. Start launches the program with a screen probe,
 * whose notes reach the test through the screen file; WindowPlayer waits on those notes and
 * answers with pointer input. Both runs share one display and one folder, so the first has to exit
 * before the second starts.
 */
namespace LunchPunch.Launcher.Tests;

/// <summary>The game as a new player first meets it: in the real window, started by its script, played by pointer.</summary>
public sealed class NewPlayerTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("lunch-punch-");
    private readonly VirtualDisplay _display = new();

    private string ScreenFile => Path.Combine(_folder.FullName, "screen.txt");

    public void Dispose()
    {
        _display.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void FromTheLoadingBarThroughTheTutorialALevelAndTheVaultAndTheProgressOutlastsTheWindow()
    {
        ScreenNotes before;
        using (var game = Start())
        {
            var player = new WindowPlayer(game, _display, ScreenFile);
            player.Await(notes => notes.Has("loading"));

            // Tap returns the notes it read before pressing, so the tutorial still counts as due
            // here.
            Assert.Equal("due", player.Tap("play")["tutorial"]);
            Assert.Equal((3, 1), player.FightUntil(notes => notes.Shows("DialogGameWon")));
            player.Tap("continue");

            var home = player.Await(notes => notes.Has("play") && notes.Has("upgrade"));
            Assert.Equal(("passed", "0"), (home["tutorial"], home["level"]));
            player.Tap("upgrade");
            var upgraded = player.Await(notes => notes["upgrades"] != home["upgrades"]);
            Assert.True(upgraded.Number("coins") < home.Number("coins"));

            player.Tap("play");
            player.FightUntil(notes => notes.Shows("DialogGameWon"));
            player.Tap("continue");
            Assert.True(OpenChestsAndLeave(player) > 0);

            before = player.Await(notes => notes.Has("play"));
            Assert.Equal("1", before["level"]);
            WindowCloser.AskToClose(_display, ulong.Parse(player.Window));
            Assert.Equal(ExitCode.Success, game.WaitForExit().Code);
        }

        using (var again = Start())
        {
            var home = new WindowPlayer(again, _display, ScreenFile).Await(notes => notes.Has("play"));
            Assert.Equal(
                (before["tutorial"], before["level"], before["coins"], before["upgrades"]),
                (home["tutorial"], home["level"], home["coins"], home["upgrades"]));
        }
    }

    /// <summary>Opens chests while keys last, takes what they give, and leaves the vault; says how many it opened.</summary>
    private static int OpenChestsAndLeave(WindowPlayer player)
    {
        player.Await(notes => notes.Has("vault"));
        int opened = 0;
        while (true)
        {
            // A vault that offers a chest can offer the exit too, so leaving comes last: a reward
            // is collected first, then a chest opened.
            var notes = player.Await(notes => notes.Has("chest") || notes.Has("collect") || notes.Has("leave"));
            if (notes.Has("collect"))
            {
                player.Tap("collect");
                player.Await(notes => !notes.Has("collect"));
            }
            else if (notes.Has("chest"))
            {
                string chest = player.Tap("chest")["chest"];
                // The note is the chest's place. It turns into the next chest's place, or reads as
                // empty when none is offered, and either ends the wait.
                player.Await(notes => notes["chest"] != chest);
                opened++;
            }
            else
            {
                player.Tap("leave");
                return opened;
            }
        }
    }

    private GameProcess Start()
    {
        // Notes left by the first run would satisfy the second run's wait at once, and the
        // comparison would then read old values.
        File.Delete(ScreenFile);
        return GameProcess.ByRunScript(_display, ScreenProbe.WritingTo(ScreenFile), "--data-dir", _folder.FullName);
    }
}
