/*
 * Checks what happens when the save cannot be written, both when the data folder is claimed at the
 * start and while a game runs. Block puts a folder in the place of the draft file, so later writes
 * fail until it is deleted. RunWithDisk then runs the game while flushing the pending write in
 * step with the frames, and IsTold recognises the notice to the player. SavePath flushes first, so
 * a test takes the path, and the good text where it needs it, before it blocks anything.
 */
using Wickerfell.Desktop;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Storage;
using Wickerfell.Game.UI.Framework.Notifications;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Shell;

public sealed class UnwritableSaveTests
{
    /// <summary>
    /// Starts from no gems, so that a balance shows exactly which purchases were kept.
    /// </summary>
    private static readonly Action<UserAccountState> NoGems = Saves.TutorialDone + Saves.Holding(CurrencyType.Gems, 0);

    [Fact]
    public void A_start_refuses_a_save_folder_that_cannot_be_written_in_one_line()
    {
        var folder = Directory.CreateTempSubdirectory("wickerfell-").FullName;
        try
        {
            var saves = Path.Combine(folder, LocalUserStateCommunicator.FolderName);
            // A plain file under the save folder's name, so the folder can be neither created nor
            // written to.
            File.WriteAllText(saves, "");

            var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(folder).Dispose());

            Assert.Equal($"cannot write to the folder '{saves}'.", refusal.Message);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_start_refuses_a_save_that_another_program_holds_in_one_line_and_leaves_the_folder_free()
    {
        var folder = Directory.CreateTempSubdirectory("wickerfell-").FullName;
        try
        {
            var save = Path.Combine(
                Directory.CreateDirectory(Path.Combine(folder, LocalUserStateCommunicator.FolderName)).FullName,
                LocalUserStateCommunicator.FileName);
            File.WriteAllText(save, "{}");

            using (File.Open(save, FileMode.Open, FileAccess.Read, FileShare.None))
            {
                var refusal = Assert.Throws<StartupException>(() => DataFolder.Claim(folder).Dispose());
                Assert.Equal($"the save '{save}' is locked by another program.", refusal.Message);
            }

            // Claiming again succeeds only if the refused claim gave up its hold on the folder.
            DataFolder.Claim(folder).Dispose();
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void Saves_that_fail_tell_the_player_once_keep_the_last_good_file_and_go_on_trying_until_one_succeeds()
    {
        using var game = TestGame.Start(NoGems);
        var path = SavePath(game);
        var good = File.ReadAllText(path);
        // Comes after the good text is read, because the blocked save must leave that file as it
        // was.
        var obstacle = Block(path);

        RunWithDisk(game.Purchase("gems1"), until: () => IsTold(game));
        Assert.Single(game.FindAll<NotificationPoppup>());
        // Buys again after the notice is closed, so that there is a new change to save during the
        // same outage, which must not bring a second notice.
        RunWithDisk(game.Tap("OK").Run(1).Purchase("gems1"), seconds: 2);

        Assert.Empty(game.FindAll<NotificationPoppup>());
        Assert.Equal(good, File.ReadAllText(path));
        Assert.False(game.Game.IsSaved);

        obstacle.Delete();
        // Nothing asks for a save here: the game's own retry has to succeed now that the obstacle
        // is gone.
        RunWithDisk(game, until: () => game.Game.IsSaved);
        // A log that shows only what went wrong shows the outage's end as well as its start.
        Assert.Collection(
            game.Logged.Where(entry => entry.Level != LogLevel.Info),
            start => Assert.StartsWith("The game could not be saved ", start.Message),
            end => Assert.Equal("The game is saved again.", end.Message));
        // A kill leaves only what is on disk. The 400 gems are two purchases of 200, so both made
        // during the outage were saved.
        game.KillAndRestart();
        Assert.Equal(400, game.Balance(CurrencyType.Gems));
    }

    [Fact]
    public void A_battle_waits_while_the_player_reads_that_it_is_not_saved()
    {
        using var game = TestGame.Start(NoGems).StartBattle();
        Block(SavePath(game));
        var manager = game.Get<IGameManager>();

        // Asks for a save at once, so the failure and its notice arrive in the middle of the
        // battle.
        game.Get<SaveGameMediator>().SaveGame();
        RunWithDisk(game, until: () => IsTold(game));
        Assert.True(manager.IsPaused);

        game.Tap("OK").Run(1);
        Assert.Equal((BattleState.Play, false), (manager.State, manager.IsPaused));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_tells_whether_its_save_reached_the_disk(bool isBlocked)
    {
        using var game = TestGame.Start(NoGems);
        var path = SavePath(game);
        var good = File.ReadAllText(path);
        if (isBlocked)
        {
            Block(path);
        }

        // The purchase changes the account and the quit has to write it, so a blocked write shows
        // in the saved flag, in the unchanged file and in the ending code.
        game.Purchase("gems1").Quit();

        Assert.Equal(!isBlocked, game.Game.IsSaved);
        Assert.Equal(isBlocked, File.ReadAllText(path) == good);
        Assert.Equal(isBlocked ? GameEnding.NotSaved : 0, GameEnding.Of(game.Game).Code);
    }

    [Fact]
    public void A_new_account_that_cannot_be_saved_logs_one_line_for_the_whole_outage()
    {
        var folder = Directory.CreateTempSubdirectory("wickerfell-").FullName;
        // Creating the blocking folder also creates the save folder above it, before the game
        // first starts there.
        Block(Path.Combine(folder, LocalUserStateCommunicator.FolderName, LocalUserStateCommunicator.FileName));
        using var game = TestGame.Start(setup: new() { Folder = folder });

        RunWithDisk(game, until: () => IsTold(game));
        // Fifteen seconds reach past the 10 s between tries, so at least one more try fails and
        // must not log a second line.
        RunWithDisk(game.Tap("OK").Tap("RaceSelectionWindow/Cat").Tap("Select"), seconds: 15);

        var told = Assert.Single(game.Logged, entry => entry.Level != LogLevel.Info);
        Assert.StartsWith("The game could not be saved and tries again every 10 s: ", told.Message);
    }

    private static bool IsTold(TestGame game) => game.Texts().Contains("Not saved");

    /// <summary>
    /// Turns a length of time into a condition on the game's clock. It must stay under the 20 s at
    /// which the other overload gives up.
    /// </summary>
    private static void RunWithDisk(TestGame game, double seconds)
    {
        var end = game.Clock.Elapsed + seconds;
        RunWithDisk(game, until: () => game.Clock.Elapsed >= end);
    }

    // Each frame waits for the write under way, as real time would, so that the game hears how it went a frame later.
    private static void RunWithDisk(TestGame game, Func<bool> until) => game.RunUntil(() =>
    {
        // Flushing brings up the write's exception here. Only the refusal caused by the blocking
        // folder is swallowed; another kind of failure still ends the test.
        try
        {
            game.Get<IUserStateCommunicator>().Flush();
        }
        catch (UnauthorizedAccessException)
        {
            // The blocked write, which the game hears of by itself.
        }

        return until();
    }, withinSeconds: 20);

    private static string SavePath(TestGame game)
    {
        // Waits for a pending write, so that the file read next is complete. With the path already
        // blocked, this flush could throw.
        game.Get<IUserStateCommunicator>().Flush();
        return Path.Combine(game.Folder, LocalUserStateCommunicator.FolderName, LocalUserStateCommunicator.FileName);
    }

    // A folder where the draft of the next save would go: a write that fails even for an all-powerful user.
    private static DirectoryInfo Block(string path) => Directory.CreateDirectory(path + ".tmp");
}
