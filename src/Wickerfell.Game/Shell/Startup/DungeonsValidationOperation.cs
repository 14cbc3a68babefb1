/*
 * Brings the saved dungeon records into line with the configuration, matching them by id: missing
 * records are added first, with a maximum level of 0, and then records without a configuration are
 * removed. The work is done before Load returns, and it needs the account state and the
 * configuration to be in the container already.
 */
using Wickerfell.Game.Shell.Loading;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Dungeons;

namespace Wickerfell.Game.Shell.Startup;

/// <summary>Gives every configured dungeon a saved record, and drops the records of dungeons that are gone.</summary>
public sealed class DungeonsValidationOperation(IUserContainer userContainer) : ILoadingOperation
{
    public string Description => "Dungeons validation...";

    public Task Load(Action<float>? onProgress)
    {
        onProgress?.Invoke(0.1f);
        var (configs, handler) = (userContainer.GameConfig.Dungeons, userContainer.DungeonsStateHandler);
        foreach (var config in configs.Values.Where(config => !handler.HasDungeon(config.Id)))
        {
            handler.AddDungeon(Dungeon.From(config, maxLevel: 0));
        }

        // FindAll collects its matches before the loop starts, so removing records does not
        // disturb the walk.
        foreach (var gone in userContainer.State.DungeonsSavegame.Dungeons.FindAll(saved => !configs.ContainsKey(saved.Id)))
        {
            handler.RemoveDungeon(gone.Id);
        }

        onProgress?.Invoke(1);
        return Task.CompletedTask;
    }
}
