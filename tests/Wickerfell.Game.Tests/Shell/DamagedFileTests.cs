/*
 * Checks that a damaged or oddly filled file in the game's folder costs one logged report and not
 * the start. Damageable plays a game far enough to write its files, quits it and hands over the
 * path of one of them. AssertReportedOnce then overwrites that file, restarts the game and looks
 * at the screen and the new log entries, and for the save also at the copy set aside. The file has
 * to be written while the game is stopped, so both helpers leave it quit.
 */
using System.Text.RegularExpressions;
using Wickerfell.Game.Shell;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Shell;

public sealed class DamagedFileTests
{
    private const string Save = "game_saves/userAccountState.json";

    /// <summary>
    /// Cuts the text in half, empties it, fills its length with NUL characters, or keeps valid JSON
    /// but swaps string and number values for a nested list, so that "Id": 5 becomes "Id": [[]].
    /// </summary>
    private static readonly Func<string, string>[] Damages =
    [
        text => text[..(text.Length / 2)],
        _ => "",
        text => new('\0', text.Length),
        text => Regex.Replace(text, """(?<=": ?)(\d[\d.]*|"[^"]*")""", "[[]]"),
    ];

    [Theory]
    [InlineData(Save)]
    [InlineData("platform/preferences.json")]
    [InlineData("platform/receipts.json")]
    [InlineData("platform/profile.json")]
    [InlineData("platform/notifications.json")]
    [InlineData("Config/warriorsConfig.json")]
    public void Cut_emptied_garbled_or_wrongly_typed_a_file_is_reported_and_the_game_starts(string file)
    {
        using var game = Damageable(out var path, file);
        // Read once before the loop, so each damage starts from the good text and not from what
        // the last one left.
        var whole = File.ReadAllText(path);

        foreach (var damage in Damages)
        {
            AssertReportedOnce(game, path, damage(whole));
        }
    }

    [Theory]
    [InlineData(Save, "{}")]
    [InlineData(Save, """{"Version":"","Id":5}""")]
    [InlineData("Config/agesConfig.json", "{}")]
    [InlineData("Config/skillsConfig.json", """{ "Skills": [{ "Id": "first" }] }""")]
    [InlineData("platform/receipts.json", """{ "profit1": null }""")]
    [InlineData("platform/receipts.json", """{ "profit1": "", "other": 5 }""")]
    [InlineData("platform/preferences.json", """{ "platform.device_id": 5, "platform.consent": "yes" }""")]
    public void Readable_but_odd_contents_are_reported_and_the_game_starts(string file, string contents)
    {
        using var game = Damageable(out var path, file);
        AssertReportedOnce(game, path, contents);
    }

    [Fact]
    public void A_save_that_holds_one_currency_twice_is_set_aside_and_the_game_starts()
    {
        using var game = Damageable(out var path, Save);
        // Matches the empty spot just after the opening bracket of the currency cells, so the
        // replacement inserts a second cell of type 1 ahead of the existing ones.
        var cells = new Regex(""""(?<="Currencies":{[^{]*"Cells":\[)"""");

        AssertReportedOnce(game, path, cells.Replace(File.ReadAllText(path), """{"Type":1,"Amount":5.0},""", count: 1));
    }

    private static TestGame Damageable(out string path, string file)
    {
        var game = TestGame.Start(Saves.SecondTimeline).Purchase("profit1").Quit();
        game.Setup = new() { Options = new() { ConfigSource = ConfigSource.Local } };
        path = Path.Combine(game.Folder, file);
        return game;
    }

    private static void AssertReportedOnce(TestGame game, string path, string damaged)
    {
        // Both counts are taken before the damage. The log keeps growing across restarts, and the
        // file count gives the number of the next copy: a folder with only the save counts 1 and
        // expects damaged-1, which then makes the next count 2.
        var (earlier, asides) = (game.Logged.Count, Directory.GetFiles(Path.GetDirectoryName(path)!).Length);
        File.WriteAllText(path, damaged);

        game.Restart();

        Assert.True(game.Shows("MainMenu") || game.Shows("RaceSelectionWindow"));
        Assert.Single(
            game.Logged.Skip(earlier),
            entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(Path.GetFileName(path)));
        if (path.EndsWith(Save, StringComparison.Ordinal))
        {
            Assert.Equal(damaged, File.ReadAllText($"{path}.damaged-{asides}"));
        }

        game.Quit();
    }

    [Fact]
    public void Nulls_in_the_lists_of_a_save_are_skipped()
    {
        using var game = TestGame.Start(Saves.SecondTimeline).Quit();
        var path = Path.Combine(game.Folder, Save);
        // Puts a null at the head of lists of objects and into empty lists; lists of plain values
        // stay as they are.
        File.WriteAllText(path, File.ReadAllText(path).Replace("[{", "[null,{").Replace("[]", "[null]"));

        Assert.Equal(1, game.Restart().State.TimelineState.TimelineId);
    }
}
