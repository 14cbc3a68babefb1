/*
 * Reports dungeon progress and keys through two sets of subscriptions: Initialize covers timeline
 * openings and the keys of the saved dungeons, and TrackModels covers the level-ups of the models.
 * A level-up becomes three user properties, and the opening of timeline 2 sets the same properties
 * for every model before it sends its events.
 */
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Dungeons;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Platform.Analytics;

namespace Wickerfell.Game.Services.Analytics.Trackers;

/// <summary>Reports the opening of the dungeons, their levels and their keys.</summary>
public sealed class DungeonsTracker(
    IUserContainer user, IDungeonModelFactory dungeons, IFeatureConfigRepository features, IAnalyticsEventSender sender)
    : Tracker(user, sender)
{
    public override void Initialize()
    {
        Subscriptions.Add(h => Timeline.NextTimelineOpened += h, h => Timeline.NextTimelineOpened -= h, OnTimelineOpened);
        foreach (var dungeon in State.DungeonsSavegame.Dungeons)
        {
            Subscriptions.Add<int, DungeonType, ItemSource>(h => dungeon.KeysAdded += h, h => dungeon.KeysAdded -= h, OnKeyAdded);
        }
    }

    /// <summary>Apart from <see cref="Initialize"/> because the models are built a phase later.</summary>
    public void TrackModels()
    {
        // To be called once, when the models exist, as each call adds a further subscription for
        // every model.
        foreach (var model in dungeons.GetModels())
        {
            Subscriptions.Add<DungeonType, int, int, int>(
                h => model.LevelUpWithInfo += h, h => model.LevelUpWithInfo -= h, OnLevelUp);
        }
    }

    private void OnLevelUp(DungeonType type, int level, int stage, int subLevel)
    {
        // The type in the name gives each dungeon its own three properties; the stage is sent as
        // Timeline and the sub-level as Battle.
        Sender.SetUserData($"{type}_Level", level);
        Sender.SetUserData($"{type}_Timeline", stage);
        Sender.SetUserData($"{type}_Battle", subLevel);
    }

    private void OnTimelineOpened()
    {
        if (Timeline.TimelineNumber != 2)
        {
            return;
        }

        foreach (var model in dungeons.GetModels())
        {
            // Calls the level-up handler directly, so the properties show where each dungeon
            // stands before any level-up is raised.
            OnLevelUp(model.DungeonType, model.MaxAvailableLevel, model.MaxAvailableStage, model.MaxAvailableSubLevel);
        }

        Send("dungeon_opened", [], Standing.Timeline, Standing.Level);
        // Goes out whether or not the dungeons are unlocked, and IsOpened tells the two cases
        // apart.
        Send("dungeon_timeline2_opened",
            new AnalyticsParameters().With(Timeline, Standing.Timeline, Standing.Level)
                .Add("IsOpened", features.IsDungeonsUnlocked));
    }

    private void OnKeyAdded(int amount, DungeonType type, ItemSource source)
    {
        // The factory may have no model for the type; the keys are still reported, with 0 for
        // level, timeline and battle.
        var model = dungeons.GetModel(type);
        Send("keys_get", new AnalyticsParameters { { "KeysType", $"{type}" }, { "Source", $"{source}" }, { "Amount", amount } }
            .With(Timeline, Standing.Level, Standing.Timeline, Standing.Age, Standing.BattleNumber)
            .Add($"{type}_Level", model?.MaxAvailableLevel ?? 0)
            .Add($"{type}_Timeline", model?.MaxAvailableStage ?? 0)
            .Add($"{type}_Battle", model?.MaxAvailableSubLevel ?? 0));
    }
}
