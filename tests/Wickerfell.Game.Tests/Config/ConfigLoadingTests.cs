/*
 * Checks which copy of the config the game uses: the downloaded one, the one cached in its Config
 * folder or the shipped one. Each test starts a game, edits the cached files or the setup,
 * restarts and reads the price of the first age, where 7 shows that the cheaper document was used.
 * The setup and files must be changed before Restart, since that is when the config is loaded
 * again.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Shell;
using Wickerfell.Game.State;
using Wickerfell.Tools.Driving;

namespace Wickerfell.Game.Tests.Config;

public sealed class ConfigLoadingTests
{
    /// <summary>
    /// It gives a price but no name for age 0, which lets a test see that names still come from the
    /// shipped data. The second entry has an id far outside the shipped range.
    /// </summary>
    private const string CheaperAge = """{ "Ages": [{ "Id": 0, "Price": 7, "WarriorsId": [1, 2, 3], "Economy": {} }, """ +
        """{ "Id": 999, "WarriorsId": [], "Economy": {} }] }""";

    [Fact]
    public void A_downloaded_document_changes_only_numbers_and_still_serves_offline()
    {
        using var game = TestGame.Start(Saves.RaceChosen, From(ConfigSource.Remote, new() { ["Ages"] = CheaperAge }));
        Assert.Equal((7, "Flint Age"), (FirstAge(game).Price, FirstAge(game).Name));
        // This 7 counts files and has nothing to do with the price. The whole set is cached,
        // although the remote values held only the ages.
        Assert.Equal(7, Directory.GetFiles(Path.Combine(game.Folder, "Config")).Length);

        // Without the platform hook the restarted game is given no remote file, so a price of 7
        // must come from the cached copy.
        game.Setup = game.Setup with { Platform = null };
        Assert.Equal(7, FirstAge(game.Restart()).Price);

        game.Setup = new();
        Assert.NotEqual(7, FirstAge(game.Restart()).Price);
    }

    [Theory]
    [InlineData("battlesConfig.json", """{ "Battles": [{ "Id": 0, "WarriorsId": [1, 2, 3] }] }""")]
    [InlineData("warriorsConfig.json", """{ "Warriors": [{ "Id": 1, "Health": "plenty" }] }""")]
    [InlineData("weaponsConfig.json", """{ "Weapons": null }""")]
    [InlineData("dungeonConfig.json", """{ "dungeons": [] }""")]
    [InlineData("extraConfig.json", """{ "AdsConfig": {} }""")]
    public void A_cached_document_that_cannot_be_mapped_gives_way_to_the_shipped_data(string fileName, string cached)
    {
        // An empty set of remote values still leaves cached files behind, filled from the shipped
        // data, which the test can then spoil.
        using var game = TestGame.Start(Saves.RaceChosen, From(ConfigSource.Remote, []));
        var (shippedPrice, path) = (FirstAge(game).Price, Path.Combine(game.Folder, "Config", fileName));
        var goodCopy = File.ReadAllText(path);
        File.WriteAllText(path, cached);
        // The ages document is good and says 7, yet the shipped price is expected: one document
        // that cannot be mapped makes the game drop all the cached ones. The spoiled file must
        // also be rewritten with its former text.
        File.WriteAllText(Path.Combine(game.Folder, "Config", "agesConfig.json"), CheaperAge);

        Assert.Equal(shippedPrice, FirstAge(game.Restart()).Price);
        Assert.Equal(goodCopy, File.ReadAllText(path));
    }

    [Fact]
    public void An_empty_cached_document_gives_way_to_the_shipped_one_and_the_other_copies_still_serve()
    {
        using var game = TestGame.Start(Saves.RaceChosen, From(ConfigSource.Remote, []));
        var path = Path.Combine(game.Folder, "Config", "battlesConfig.json");
        var goodCopy = File.ReadAllText(path);
        File.WriteAllText(path, "{}");
        // Unlike a document that cannot be mapped, an empty one is replaced alone, so the cached
        // ages still apply and the price is 7.
        File.WriteAllText(Path.Combine(game.Folder, "Config", "agesConfig.json"), CheaperAge);

        Assert.Equal(7, FirstAge(game.Restart()).Price);
        Assert.Equal(goodCopy, File.ReadAllText(path));
        Assert.Contains(
            game.Logged, entry => entry.Message == "The cached document battlesConfig.json holds no values. The shipped one is used.");
    }

    [Fact]
    public void Read_from_the_cached_copies_a_good_one_serves_and_one_that_cannot_be_mapped_gives_way_to_the_shipped_data()
    {
        using var game = TestGame.Start(Saves.RaceChosen);
        var (shippedPrice, path) = (FirstAge(game).Price, Path.Combine(game.Folder, "Config", "weaponsConfig.json"));
        var goodCopy = File.ReadAllText(path);
        File.WriteAllText(Path.Combine(game.Folder, "Config", "agesConfig.json"), CheaperAge);
        // The first start, with default options, has already written the copies that the local
        // source now reads.
        game.Setup = new() { Options = new() { ConfigSource = ConfigSource.Local } };
        Assert.Equal(7, FirstAge(game.Restart()).Price);

        File.WriteAllText(path, """{ "Weapons": null }""");

        Assert.Equal(shippedPrice, FirstAge(game.Restart()).Price);
        Assert.Equal(goodCopy, File.ReadAllText(path));
    }

    private static AgeConfig FirstAge(TestGame game) => game.Get<IUserContainer>().GameConfig.AgeConfigs[0];

    /// <summary>
    /// The hook runs when the platform is set up, so the storage folder is that of the game being
    /// started. Its one statement both points the remote config at the file and writes the values
    /// there.
    /// </summary>
    private static TestSetup From(ConfigSource source, JObject remoteValues) => new()
    {
        Options = new() { ConfigSource = source },
        Platform = platform => File.WriteAllText(
            platform.RemoteConfig.FilePath = Path.Combine(GameHost.Current.StorageFolder, "remote.json"),
            remoteValues.ToString()),
    };
}
