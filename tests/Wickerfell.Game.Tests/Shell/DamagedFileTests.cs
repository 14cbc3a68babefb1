using System.Text.RegularExpressions;
using Wickerfell.Game.Shell;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Shell;

public sealed class DamagedFileTests
{
    private const string Save = "game_saves/userAccountState.json";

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
    [InlineData("Config/warriorsConfig.json")]
    public void Cut_emptied_garbled_or_wrongly_typed_a_file_is_reported_and_the_game_starts(string file)
    {
        using var game = TestGame.Start(Saves.SecondTimeline).Purchase("profit1").Quit();
        game.Setup = new() { Options = new() { ConfigSource = ConfigSource.Local } };
        var path = Path.Combine(game.Folder, file);
        var whole = File.ReadAllText(path);

        foreach (var damage in Damages)
        {
            var earlier = game.Logged.Count;
            File.WriteAllText(path, damage(whole));

            game.Restart().Quit();

            Assert.Contains(game.Logged.Skip(earlier), entry => entry.Level == LogLevel.Warning);
        }
    }

    [Fact]
    public void Nulls_in_the_lists_of_a_save_are_skipped()
    {
        using var game = TestGame.Start(Saves.SecondTimeline).Quit();
        var path = Path.Combine(game.Folder, Save);
        File.WriteAllText(path, File.ReadAllText(path).Replace("[{", "[null,{").Replace("[]", "[null]"));

        Assert.Equal(1, game.Restart().State.TimelineState.TimelineId);
    }
}
