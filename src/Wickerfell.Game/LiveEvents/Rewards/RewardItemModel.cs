using Wickerfell.Game.State.Events;

namespace Wickerfell.Game.LiveEvents.Rewards;

/// <summary>One reward over its saved record: an item, an amount, an icon, and whether it is ready or already claimed.</summary>
public sealed class RewardItemModel(RewardItem save, ItemLocal type, Sprite? icon)
{
    /// <summary>The reward is already marked claimed; its owner must pay it after the given seconds.</summary>
    public event Action<RewardItemModel, float>? DelayedClaimRequested;

    public event Action<RewardItemModel>? IsReadyChanged;

    public event Action? IsClaimChanged;

    public RewardItem Save { get; } = save;

    public ItemLocal Type { get; } = type;

    public Sprite? Icon { get; set; } = icon;

    /// <summary>Not saved: the reward's owner works it out again on every start.</summary>
    public bool IsRewardReady { get; private set; }

    /// <summary>The item's id.</summary>
    public int Id => Save.Id;

    public float Amount => Save.Amount;

    public bool IsRewardClaimed => Save.IsRewardClaimed;

    public bool IsClaimable => IsRewardReady && !IsRewardClaimed;

    public void SetClaimed(bool isClaimed)
    {
        Save.SetClaimed(isClaimed);
        IsClaimChanged?.Invoke();
    }

    /// <summary>Unlike <see cref="ChangeReady"/>, tells nobody.</summary>
    public void SetReady(bool isReady) => IsRewardReady = isReady;

    public void ChangeReady(bool isReady)
    {
        if (isReady != IsRewardReady)
        {
            IsRewardReady = isReady;
            IsReadyChanged?.Invoke(this);
        }
    }

    public void RequestClaimDelayed(float delay)
    {
        SetClaimed(true);
        DelayedClaimRequested?.Invoke(this, delay);
    }
}

/// <summary>A reward with the points that unlock it.</summary>
public sealed record RewardItemModelWithObjective(RewardItemModel RewardItem, int Objective);

public sealed record RewardItemModelList(int Id, IReadOnlyList<RewardItemModel> RewardItems);

public sealed record RewardItemModelWithObjectiveList(int Id, IReadOnlyList<RewardItemModelWithObjective> RewardItems);
