/*
 * Checks how the account's file survives bad content, locks, failed writes and bursts of saves.
 * LocalUserStateCommunicator takes the text of a save at the call, and a background thread or
 * Flush writes it through a draft beside the file, named with ".tmp". The tests block that draft
 * path to make writes fail. GameSaver decides when to save and is tested against a disk that only
 * counts, while the bare host supplies the frames on which tasks complete.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Storage;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.State;

public sealed class SaveFileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so no test shares its host, communicator or user
    /// with another.
    /// </summary>
    private readonly BareHost _host = new();
    private readonly LocalUserStateCommunicator _file = new(new JsonSaveLoadStrategy());
    private readonly UserContainer _user = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The rows cover empty text, a wrong root, a text cut short, a wrong type, a missing Id or
    /// Version, a version that is not plain numbers, and values out of range. Valid JSON alone is
    /// thus not enough for a save to be accepted.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"Version":"1.7.0","Id":5,"TimelineSt""")]
    [InlineData("""{"Version":"1.7.0","Id":"five"}""")]
    [InlineData("""{"Version":"1.7.0"}""")]
    [InlineData("""{"Id":5}""")]
    [InlineData("""{"Version":"1.7.0-beta","Id":5}""")]
    [InlineData("""{"Version":"1.7.0","Id":5,"RaceState":{"CurrentRace":9}}""")]
    [InlineData("""{"Version":"1.7.0","Id":5,"TimelineState":{"MaxBattle":6}}""")]
    public void A_save_that_makes_no_sense_is_set_aside_for_a_new_account(string garbled)
    {
        File.WriteAllText(_file.Path, garbled);

        LogIn();

        // Exactly one other file may exist, holding the bad text unchanged, or Single throws.
        Assert.Equal(garbled, File.ReadAllText(Directory.GetFiles(_file.SaveFolder).Single(path => path != _file.Path)));
        // The new account must already be on disk: if nothing could be read back, the left side
        // would be compared with null.
        Assert.Equal(_user.State.Id, _host.Finish(_file.GetUserState())?.Id);
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_never_replaced()
    {
        Saves.Write(Saves.RichLateGame);
        var saved = File.ReadAllText(_file.Path);
        var saver = new GameSaver(_file, _user, new SaveGameMediator(), new MyLogger());
        saver.Initialize();

        // An exclusive handle makes the login's own open fail. The content is fine, so the error
        // must come through instead of a new account.
        using (File.Open(_file.Path, FileMode.Open, FileAccess.Read, FileShare.None))
        {
            Assert.Throws<IOException>(LogIn);
        }

        // Disposing comes after the lock is gone, when a write could succeed, so an unchanged file
        // shows that the saver had nothing to write.
        saver.Dispose();
        Assert.Equal(saved, File.ReadAllText(Assert.Single(Directory.GetFiles(_file.SaveFolder))));
    }

    [Fact]
    public void A_save_that_cannot_be_written_leaves_the_old_one_whole_and_follows_when_it_can()
    {
        Saves.Write(Saves.RichLateGame);
        var saved = File.ReadAllText(_file.Path);
        // A directory in the draft's place makes opening the draft fail before the real file is
        // touched.
        var obstacle = Directory.CreateDirectory(_file.Path + ".tmp");

        _host.Host.MakeCurrent();
        _ = _file.SaveUserState(new() { Id = 7 });

        Assert.Throws<UnauthorizedAccessException>(_file.Flush);
        Assert.Equal(saved, File.ReadAllText(_file.Path));

        // No new save is asked for, so the second flush can only write the one that failed, which
        // must have been kept.
        obstacle.Delete();
        _file.Flush();
        // The comma ends the number, so that an Id such as 70 would not match.
        Assert.Contains("\"Id\":7,", File.ReadAllText(_file.Path));
    }

    // The writer's own thread may come to a save long after a flush has written it, so each save ends with the write that
    // took its text, whoever made it: the game then hears on the next frame how its saves went. A few rounds, as the thread
    // is sometimes quick enough.
    [Fact]
    public void A_save_ends_with_the_write_that_takes_it_whichever_thread_makes_that_write()
    {
        _host.Host.MakeCurrent();
        for (var round = 1; round <= 10; round++)
        {
            var obstacle = Directory.CreateDirectory(_file.Path + ".tmp");
            var refused = _file.SaveUserState(new() { Id = round });
            Assert.Throws<UnauthorizedAccessException>(_file.Flush);
            _host.Run(0.01);
            // A task wraps its failure in an AggregateException, hence the inner one.
            Assert.IsType<UnauthorizedAccessException>(refused.Exception?.InnerException);

            obstacle.Delete();
            // Both saves are asked for before the flush, so the later may replace the earlier
            // before it is written. Both must still end well, and the file holds the later: round
            // 3 uses Ids 3, 103 and 203, which cannot be confused.
            var overtaken = _file.SaveUserState(new() { Id = round + 100 });
            var written = _file.SaveUserState(new() { Id = round + 200 });
            _file.Flush();
            _host.Run(0.01);
            Assert.Equal((true, true), (overtaken.IsCompletedSuccessfully, written.IsCompletedSuccessfully));
            Assert.Contains($"\"Id\":{round + 200},", File.ReadAllText(_file.Path));
        }
    }

    [Fact]
    public void A_save_that_the_full_disk_refuses_leaves_the_old_one_whole_and_no_draft()
    {
        Saves.Write(Saves.RichLateGame);
        var saved = File.ReadAllBytes(_file.Path);

        // Writes to this device always fail for want of room, as on a full disk. Only the first write meets it, as the write
        // takes its failed draft away.
        File.CreateSymbolicLink(_file.Path + ".tmp", "/dev/full");

        var refusal = Assert.Throws<IOException>(() => AtomicFile.WriteAllText(_file.Path, "{}"));

        Assert.Contains("No space left", refusal.Message);
        Assert.Equal(saved, File.ReadAllBytes(_file.Path));
        // File system entries include links and directories, so a leftover draft of any kind fails
        // the test.
        Assert.Equal(
            [LocalUserStateCommunicator.FileName], Directory.GetFileSystemEntries(_file.SaveFolder).Select(Path.GetFileName));
    }

    [Fact]
    public void Of_a_burst_of_saves_the_last_is_kept_as_it_was_at_its_call()
    {
        // The test runner would otherwise wait for these tasks, which end on frames that never come.
        _host.Host.MakeCurrent();
        var state = UserAccountState.GetInitial();
        // One object is changed throughout and its Id is 201 when the loop ends. Finding 200 in
        // the file proves that the text was taken during the call, not at the flush.
        for (state.Id = 1; state.Id <= 200; state.Id++)
        {
            _file.SaveUserState(state).Forget();
        }

        _file.Flush();

        Assert.Contains("\"Id\":200,", File.ReadAllText(_file.Path));
    }

    [Fact]
    public void The_saver_debounces_saves_by_itself_and_waits_for_the_disk_at_the_end()
    {
        var disk = new CountingDisk();
        var saver = new GameSaver(disk, _user, new SaveGameMediator(), new MyLogger());
        _user.State = UserAccountState.GetInitial();
        saver.Initialize();
        saver.Register(_user);

        // Requests come every half second for five seconds, and each puts the debounced save off
        // again, so none has been made by the end.
        for (var request = 0; request < 10; request++)
        {
            _user.RequestSaveGame(isDebounced: true);
            _host.Run(0.5);
        }

        Assert.Equal(0, disk.Saves);
        // An immediate request saves at once, and the debounced save still follows within 0.75
        // seconds, which makes two.
        _user.RequestSaveGame();
        Assert.Equal(1, disk.Saves);
        _host.Run(0.75);
        Assert.Equal(2, disk.Saves);
        // Nothing is requested in these ten minutes, so the two further saves are the saver's own.
        _host.Run(600);
        Assert.Equal(4, disk.Saves);
        _host.Host.Dispose();
        // The end adds a fifth save. Flushed copies the count at the time of the flush, so equal
        // numbers show that the flush came after that save.
        Assert.Equal((5, 5), (disk.Saves, disk.Flushed));
    }

    private void LogIn() => _host.Finish(new LoginOperation(_user, _file).Load(null));

    /// <summary>
    /// Counts saves and notes how many had been made at the last flush. Reading or setting aside
    /// throws, so the saver fails the test if it tries either.
    /// </summary>
    private sealed class CountingDisk : IUserStateCommunicator
    {
        public int Saves { get; private set; }
        public int Flushed { get; private set; }

        public Task<bool> SaveUserState(UserAccountState state) => Task.FromResult(++Saves > 0);
        public void Flush() => Flushed = Saves;
        public Task<UserAccountState?> GetUserState() => throw new NotSupportedException();
        public string SetAside() => throw new NotSupportedException();
    }
}
