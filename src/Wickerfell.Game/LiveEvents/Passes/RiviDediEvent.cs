using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Events;
using Wickerfell.Game.UI.Framework.Races;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.LiveEvents.Passes;

/// <summary>A reward of a RiviDedi track, with the timeline and age that open it, both counted from 0.</summary>
public sealed record RiviDediItemModel(RewardItemModel RewardItem, int TimelineNumber, int AgeNumber);

/// <summary>A pass without a clock: its rewards open as the player reaches new ages, and it ends when all are claimed.</summary>
public sealed class RiviDediEvent(GameEventSavegame save) : PassEvent(save, Required(save.RiviDediSavegame))
{
    // Absent from the model of a finished event, which only carries leftovers.
    private IUserContainer? _userContainer;

    public event Action? OnIconChanged;

    /// <summary>A reward, in the given row, was marked claimed on the screen and must be paid.</summary>
    public event Action<RewardItemModel, int>? OnRequestClaimReward;

    public event Action? OnFullClaimed;

    public event Action? OnLevelUp;

    public RiviDediSavegame Record { get; } = Required(save.RiviDediSavegame);

    public IReadOnlyList<RaceSpriteSelect> Icons { get; private set; } = [];

    public IReadOnlyList<RiviDediItemModel> FreePoints { get; private set; } = [];

    public IReadOnlyList<RiviDediItemModel> PaidPoints { get; private set; } = [];

    public RiviDediBundle? Bundle { get; private set; }

    public override string? ProductId => Bundle?.Id;

    protected override IEnumerable<(RewardItemModel, bool)> FreeTrack =>
        FreePoints.Select(point => (point.RewardItem, CanTake(point)));

    protected override IEnumerable<(RewardItemModel, bool)> PaidTrack =>
        PaidPoints.Select(point => (point.RewardItem, CanTake(point)));

    public bool CanTake(RiviDediItemModel point) =>
        _userContainer?.State.TimelineState is { } player
        && (player.TimelineId, player.AgeId).CompareTo((point.TimelineNumber, point.AgeNumber)) >= 0;

    /// <summary>What the whole fund is worth, claimed or not.</summary>
    public uint GetLeftRewards() =>
        (uint)FreePoints.Concat(PaidPoints.Take(FreePoints.Count)).Sum(point => point.RewardItem.Save.Amount);

    public override bool TryGetCurrentUnclaimedRewards(out int count)
    {
        var hasAny = base.TryGetCurrentUnclaimedRewards(out count);
        Log.Info($"[RiviDedi] Unclaimed rewards: {count}");
        return hasAny;
    }

    public void SetFeatureClaimed()
    {
        Record.IsFeatureClaimed = true;
        _userContainer?.RequestSaveGame(false);
        OnFullClaimed?.Invoke();
    }

    public void PassPurchased() => RecordPurchase();

    public void UpdateBundle(RiviDediBundle? bundle) => Bundle = bundle;

    public void RequestClaimReward(RewardItemModel reward, int index) => OnRequestClaimReward?.Invoke(reward, index);

    public void RequestLevelUp() => OnLevelUp?.Invoke();

    /// <summary>Asks listeners to pick the icon again; which one shows depends on the player's race.</summary>
    public void SetIcon() => OnIconChanged?.Invoke();

    public sealed class RiviDediBuilder() : RewardingBuilder<RiviDediBuilder, RiviDediEvent>(save => new(save))
    {
        public RiviDediBuilder WithIcons(IReadOnlyList<RaceSpriteSelect> icons) => With(fund => fund.Icons = icons);

        public RiviDediBuilder WithFreePoints(IReadOnlyList<RiviDediItemModel> points) => With(fund => fund.FreePoints = points);

        public RiviDediBuilder WithPaidPoints(IReadOnlyList<RiviDediItemModel> points) => With(fund => fund.PaidPoints = points);

        public RiviDediBuilder WithProduct(RiviDediBundle? bundle) => With(fund => fund.UpdateBundle(bundle));

        public RiviDediBuilder WithUserContainerTemp(IUserContainer userContainer) =>
            With(fund => fund._userContainer = userContainer);
    }
}
