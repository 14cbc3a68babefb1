/*
 * Reconciles saved dungeons with the configuration once after initialization and again whenever
 * the menu screen opens. Each pass refills known dungeons that are due, creates missing ones and
 * then drops those no longer configured.
 */
using Wickerfell.Game.Config.Campaign;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.State.Dungeons;

/// <summary>Keeps the saved dungeons in line with the configured ones, and refills their keys and advert views.</summary>
public sealed class DungeonsManager : IDisposable, IGameScreenListener<IMenuScreen>
{
    private readonly IUserContainer _userContainer;
    private readonly IGameInitializer _gameInitializer;

    public DungeonsManager(IUserContainer userContainer, IGameInitializer gameInitializer)
    {
        _userContainer = userContainer;
        _gameInitializer = gameInitializer;
        gameInitializer.OnPostInitialization += UpdateDungeonsState;
    }

    private DungeonsSavegame DungeonsState => _userContainer.State.DungeonsSavegame;

    public void OnScreenOpened(IMenuScreen screen) => UpdateDungeonsState();

    public void Dispose() => _gameInitializer.OnPostInitialization -= UpdateDungeonsState;

    private void UpdateDungeonsState()
    {
        var configs = _userContainer.GameConfig.Dungeons;
        foreach (var config in configs.Values)
        {
            if (DungeonsState.Contains(config.Id, out var dungeon))
            {
                CheckRecovering(dungeon, config);
            }
            else
            {
                CreateNewDungeon(config);
            }
        }

        // Runs over the saved list after the loop, because the loop visits only configured ids and
        // so never meets a dungeon whose configuration is gone.
        DungeonsState.Dungeons.RemoveAll(dungeon => !configs.ContainsKey(dungeon.Id));
    }

    private void CreateNewDungeon(DungeonConfig config) => DungeonsState.Add(Dungeon.From(config, maxLevel: 1));

    // A refill only tops up: keys won beyond the daily count stay.
    private static void CheckRecovering(Dungeon dungeon, DungeonConfig config)
    {
        var now = Time.DeviceUtcNow;
        // Due on a new UTC day or after the recovery time, whichever comes first. A key spent at
        // 23:50 is due at 00:05, since today's midnight is later than 23:50. With a recovery time
        // of 480 minutes, one spent at 00:10 is due by 09:00, after 530 minutes. The refill leaves
        // LastDungeonDay alone; the next spending moves it.
        var isDue = now.Date > dungeon.LastDungeonDay || (now - dungeon.LastDungeonDay).TotalMinutes > config.RecoveryTimeMinutes;
        if (isDue && dungeon.KeysCount < config.KeysCount)
        {
            dungeon.ChangeKeyCount(config.KeysCount);
        }

        if (isDue && dungeon.VideosCount < config.VideosCount)
        {
            dungeon.ChangeVideoCount(config.VideosCount);
        }
    }
}
