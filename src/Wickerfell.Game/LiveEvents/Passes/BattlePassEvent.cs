using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>A pass whose levels are earned with points from battles, and which starts afresh with every cycle.</summary>
public sealed class BattlePassEvent(GameEventSavegame save) : PassEvent(save, Required(save.BattlePassSavegame))
{
    private readonly BattlePassSavegame _record = Required(save.BattlePassSavegame);

    /// <summary>A reward was marked claimed on the pass screen and must be paid.</summary>
    public event Action<RewardItemModel>? OnRequestClaimReward;

    public event Action? OnCycleChanged;

    public event Action<float>? OnEventTimerTick;

    public event Action? OnLevelUp;

    public event Action? OnExpUp;

    /// <summary>Points earned in a battle should now fly to the pass's entry.</summary>
    public event Action? OnShowBPVfx;

    /// <summary>The last level was reached.</summary>
    public event Action? OnCompleted;

    /// <summary>One entry for each level. An entry's objective is the points that lead to it from the level before.</summary>
    public IReadOnlyList<RewardItemModelWithObjective> FreePoints { get; private set; } = [];

    public IReadOnlyList<RewardItemModelWithObjective> PaidPoints { get; private set; } = [];

    public BattlePassBundle? Bundle { get; private set; }

    public int PointsForMainBattle { get; private set; }

    public int PointsForDungeonBattle { get; private set; }

    /// <summary>When the very first cycle began; all later ones are counted from it.</summary>
    public DateTime CurrentStageStart { get; private set; }

    /// <summary>How far the pass screen has replayed the player's progress. Not saved.</summary>
    public int LastSeenLevel { get; private set; } = Required(save.BattlePassSavegame).Level;

    public int LastSeenExp { get; private set; } = Required(save.BattlePassSavegame).Exp;

    public override GameEventType Type => Save.EventType;

    public override string? ProductId => Bundle?.Id;

    public int GetLevel => _record.Level;

    /// <summary>Points inside the current level.</summary>
    public int GetExp => _record.Exp;

    public float CycleDurationMinutes => _record.DurationMinutes;

    public DateTime StartTime => Save.StartDateUtc;

    protected override IEnumerable<(RewardItemModel, bool)> FreeTrack => Track(FreePoints);

    protected override IEnumerable<(RewardItemModel, bool)> PaidTrack => Track(PaidPoints);

    public bool IsMaxedLevel() => GetLevel >= FreePoints.Count - 1;

    public int GetNextLevel() => Math.Min(GetLevel + 1, FreePoints.Count - 1);

    /// <summary>0 for a level that the pass does not have.</summary>
    public int GetScoreByLvl(int level) => FreePoints.ElementAtOrDefault(level)?.Objective ?? 0;

    public float GetExpFill() => GetExpFill(GetScoreByLvl(GetNextLevel()));

    public float GetExpFill(int score) => IsMaxedLevel() || score <= 0 ? 1 : Math.Min((float)GetExp / score, 1);

    public bool CanTake(int level) => GetLevel >= level;

    public bool CanTakeLastSeenLvl(int level) => LastSeenLevel >= level;

    public void SetLastSeenLevel() => (LastSeenLevel, LastSeenExp) = (GetLevel, GetExp);

    public void SetExp(int exp) => _record.Exp = exp;

    public void AddLevel(int levels) => _record.Level += levels;

    /// <summary>Crosses as many levels as the points pay for. Points beyond the last level are lost.</summary>
    public void AddExp(int points)
    {
        while (!IsMaxedLevel())
        {
            SetExp(GetExp + points);
            OnExpUp?.Invoke();
            var objective = GetScoreByLvl(GetNextLevel());
            points = GetExp - objective;
            if (points < 0)
            {
                return;
            }

            AddLevel(1);
            SetExp(IsMaxedLevel() ? objective : 0);
            OnLevelUp?.Invoke();
            if (IsMaxedLevel())
            {
                OnCompleted?.Invoke();
            }

            if (points == 0)
            {
                return;
            }
        }
    }

    /// <summary>Starts from level 0 with nothing claimed and nothing bought.</summary>
    public void ChangeCycle(DateTime startTime, DateTime endTime)
    {
        Save.SetStartTime(startTime);
        Save.SetEndTime(endTime);
        foreach (var point in FreePoints.Concat(PaidPoints))
        {
            point.RewardItem.SetClaimed(false);
        }

        (_record.IsFeatureClaimed, _record.Exp, _record.Level) = (false, 0, 0);
        SetLastSeenLevel();
        Save.PurchaseData = new();
        ShowcaseToken.SetShown(false);
        SetPurchased(false);
        OnCycleChanged?.Invoke();
    }

    public void BattlePassPurchased() => RecordPurchase();

    public void UpdateBundle(BattlePassBundle? bundle) => Bundle = bundle;

    public void RequestClaimReward(RewardItemModel reward) => OnRequestClaimReward?.Invoke(reward);

    public void InvokeEventTimerTick(float secondsLeft) => OnEventTimerTick?.Invoke(secondsLeft);

    public void ImitateBPPoints() => OnShowBPVfx?.Invoke();

    public override void SetLocked(bool isLocked)
    {
        Log.Info($"BP IS LOCKED {isLocked}");
        base.SetLocked(isLocked);
    }

    public override string GetDocumentStr() => $"{_record.Id} {Name}";

    public string GetFormatedTimeForAnalytics() => $"{Save.StartDateUtc.ToFormated()} - {Save.EndDateUtc.ToFormated()}";

    private IEnumerable<(RewardItemModel, bool)> Track(IEnumerable<RewardItemModelWithObjective> points) =>
        points.Select((point, level) => (point.RewardItem, CanTake(level)));

    public sealed class BattlePassBuilder() : RewardingBuilder<BattlePassBuilder, BattlePassEvent>(save => new(save))
    {
        public BattlePassBuilder WithFreePoints(IReadOnlyList<RewardItemModelWithObjective> points) =>
            With(pass => pass.FreePoints = points);

        public BattlePassBuilder WithPaidPoints(IReadOnlyList<RewardItemModelWithObjective> points) =>
            With(pass => pass.PaidPoints = points);

        public BattlePassBuilder WithPointsForMainBattle(int points) => With(pass => pass.PointsForMainBattle = points);

        public BattlePassBuilder WithPointsForDungeonBattle(int points) => With(pass => pass.PointsForDungeonBattle = points);

        public BattlePassBuilder WithCurrentStageStart(DateTime start) => With(pass => pass.CurrentStageStart = start);

        public BattlePassBuilder WithProduct(BattlePassBundle? bundle)
        {
            if (bundle is null)
            {
                Log.Warning("[BattlePassBuilder] Попытка передать null в WithProduct.");
                return this;
            }

            Log.Info($"[BattlePassBuilder] Установлен продукт с ID: {bundle.Id}");
            return With(pass => pass.UpdateBundle(bundle));
        }
    }
}
