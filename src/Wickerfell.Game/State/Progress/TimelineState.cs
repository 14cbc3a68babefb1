using Newtonsoft.Json;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Shell;

namespace Wickerfell.Game.State.Progress;

public interface ITimelineStateReadonly
{
    event Action<UnitType>? OpenedUnit;
    event Action? NextAgeOpened;
    event Action? NextTimelineOpened;
    event Action? NextBattleOpened;
    event Action? LastBattleWon;
    event Action<UpgradeItemType, int>? UpgradeItemLevelChanged;
    event Action? PreviousAgeOpened;
    event Action? PreviousTimelineOpened;
    event Action<int>? LevelUp;
    event Action<int>? OnTrackWave;

    int TimelineId { get; }
    int AgeId { get; }
    int MaxBattle { get; }
    bool AllBattlesWon { get; }
    int Level { get; }
    int MaxWave { get; }
    IReadOnlyList<UnitType> OpenUnits { get; }
    int TimelineNumber { get; }
    int AgeNumber { get; }
    int BattleNumber { get; }

    int GetCalculatedLevel();
    int GetUpgradeLevel(UpgradeItemType type);
    void TrackWave(int wave);
}

/// <summary>Where the player stands in the campaign. Ids count from 0, the numbers shown to the player from 1.</summary>
public sealed class TimelineState : ITimelineStateReadonly
{
    public event Action<UnitType>? OpenedUnit;
    public event Action? NextAgeOpened;
    public event Action? PreviousAgeOpened;
    public event Action? NextBattleOpened;
    public event Action? NextTimelineOpened;
    public event Action? PreviousTimelineOpened;
    public event Action<UpgradeItemType, int>? UpgradeItemLevelChanged;
    public event Action? LastBattleWon;
    public event Action<int>? LevelUp;
    public event Action<int>? OnTrackWave;

    private Action? _untold;

    public int TimelineId { get; set; }

    /// <summary>The furthest open battle of the age.</summary>
    public int MaxBattle { get; set; }

    public bool AllBattlesWon { get; set; }

    /// <summary>The player's level. It never falls, and ages do not count towards it.</summary>
    public int Level { get; set; }

    public int MaxWave { get; set; }
    public int AgeId { get; set; }
    public List<UpgradeItem> Upgrades { get; set; } = UserAccountStateInitializer.GetInitialUpgrades();
    public List<UnitType> OpenUnits { get; set; } = UserAccountStateInitializer.GetInitialOpenUnits();

    [JsonIgnore]
    public int TimelineNumber => TimelineId + 1;

    [JsonIgnore]
    public int AgeNumber => AgeId + 1;

    [JsonIgnore]
    public int BattleNumber => MaxBattle + 1;

    IReadOnlyList<UnitType> ITimelineStateReadonly.OpenUnits => OpenUnits;

    public int GetCalculatedLevel() => LevelAt(MaxBattle);

    public void InitLevel() => CalculateLevel(MaxBattle);

    public void CalculateLevel(int nextBattleId)
    {
        if (Level < LevelAt(nextBattleId))
        {
            Level = LevelAt(nextBattleId);
            LevelUp?.Invoke(Level);
        }
    }

    public void OpenNextBattle(int nextBattle)
    {
        KeepNextBattle(nextBattle);
        TellKept();
    }

    /// <summary>
    /// Opens the battle with no word to the listeners until <see cref="TellKept"/>: a victory is kept the moment its result
    /// shows, and told when the game moves on to the next battle.
    /// </summary>
    public void KeepNextBattle(int nextBattle)
    {
        MaxBattle = nextBattle;
        var level = LevelAt(nextBattle);
        var isLevelUp = Level < level;
        Level = Math.Max(Level, level);
        _untold += () =>
        {
            if (isLevelUp)
            {
                LevelUp?.Invoke(level);
            }

            NextBattleOpened?.Invoke();

            // Only now, because the listeners report how far the last battle got.
            MaxWave = 0;
        };
    }

    public void SetAllBattlesWon(bool allBattlesWon)
    {
        KeepAllBattlesWon(allBattlesWon);
        TellKept();
    }

    /// <summary>As <see cref="SetAllBattlesWon"/>, told later as <see cref="KeepNextBattle"/> is.</summary>
    public void KeepAllBattlesWon(bool allBattlesWon)
    {
        AllBattlesWon = allBattlesWon;
        MaxBattle = Constants.Gameplay.BATTLES_IN_TIMELINE - 1;
        _untold += () => LastBattleWon?.Invoke();
    }

    /// <summary>Raises the events of what was kept untold.</summary>
    /// <returns>Whether anything was.</returns>
    public bool TellKept()
    {
        var untold = _untold;
        _untold = null;
        untold?.Invoke();
        return untold is not null;
    }

    /// <param name="isSkipActive">The furthest open battle carries over into the new age.</param>
    public void OpenNewAge(bool isSkipActive, bool isNext)
    {
        StartAge(Step(AgeId, isNext), isSkipActive ? MaxBattle : 0);
        (isNext ? NextAgeOpened : PreviousAgeOpened)?.Invoke();
    }

    public void OpenNewTimeline(bool isNext)
    {
        StartAge(ageId: 0, maxBattle: 0);
        TimelineId = Step(TimelineId, isNext);
        (isNext ? NextTimelineOpened : PreviousTimelineOpened)?.Invoke();
    }

    public void OpenUnit(UnitType type)
    {
        OpenUnits.Add(type);
        OpenedUnit?.Invoke(type);
    }

    public int GetUpgradeLevel(UpgradeItemType type) => FindUpgrade(type)?.Level ?? 0;

    public void UpgradeItemLevelUp(UpgradeItemType type)
    {
        if (FindUpgrade(type) is { } item)
        {
            item.Level++;
            UpgradeItemLevelChanged?.Invoke(type, item.Level);
        }
    }

    public void TrackWave(int wave)
    {
        if (wave > MaxWave)
        {
            MaxWave = wave;
            OnTrackWave?.Invoke(wave);
        }
    }

    private static int Step(int id, bool isNext) => isNext ? id + 1 : Math.Max(0, id - 1);

    private int LevelAt(int battleId) => TimelineId * Constants.Gameplay.BATTLES_IN_TIMELINE + battleId + 1;

    private UpgradeItem? FindUpgrade(UpgradeItemType type) => Upgrades.Find(item => item.Type == type);

    private void StartAge(int ageId, int maxBattle)
    {
        AgeId = ageId;
        MaxBattle = maxBattle;
        AllBattlesWon = false;
        MaxWave = 0;
        OpenUnits = UserAccountStateInitializer.GetInitialOpenUnits();
        Upgrades.ForEach(item => item.Reset());
    }
}
