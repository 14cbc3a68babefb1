using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.PassRows;

namespace Wickerfell.Game.UI.ShopAndEvents.RiviDedi;

/// <summary>Fills one point's row, claims its rewards, and sends a tap on a reached but locked one to the purchase.</summary>
public sealed class RiviDediItemPresenter(
    RiviDediItem view,
    RiviDediEvent fund,
    int index,
    IUserContainer userContainer,
    IConfigRepository config,
    RiviDediIconsContainer unitIcons,
    RiviDediPopupPresenter popupPresenter)
{
    private const int AgesPerTimeline = 6;
    private const int DesignedTimelines = 4;

    public RiviDediItem View => view;
    public bool CanTake => fund.CanTake(FreePoint);

    private RiviDediItemModel FreePoint => fund.FreePoints[index];
    private RewardItemModel? PaidReward => fund.PaidPoints.ElementAtOrDefault(index)?.RewardItem;

    public static string GetEvolutionText(RiviDediItemModel point) => string.Join(
        '\n',
        [
            .. point.TimelineNumber >= 1 ? [$"Timeline {point.TimelineNumber + 1}"] : Array.Empty<string>(),
            .. point.AgeNumber >= 1 ? [$"Age {point.AgeNumber + 1}"] : Array.Empty<string>(),
        ]);

    public void InitItemValues()
    {
        view.FreeReward.OnButtonClick += () => TryClaimReward(FreePoint.RewardItem, view.FreeReward, isAvalivable: true);
        view.PaidReward.OnButtonClick += () => TryClaimReward(PaidReward, view.PaidReward, fund.IsPurchased);
        view.SetEvolutionText(GetEvolutionText(FreePoint));
        view.SetUnitImage(GetUnitIcon(FreePoint));
        view.SetReached(CanTake);
        if (fund.FreePoints.ElementAtOrDefault(index + 1) is { } next)
        {
            view.SetExp(GetExpFillForItem(FreePoint, next));
        }
        else
        {
            view.DisableProgressBar();
        }

        SetUIValues();
    }

    public void SetUIValues()
    {
        view.FreeReward.Show(new PassViewDTO(FreePoint.RewardItem, CanTake), isAvalivable: true);
        view.PaidReward.Node.Active = PaidReward is not null;
        if (PaidReward is { } paid)
        {
            view.PaidReward.Show(new PassViewDTO(paid, CanTake), fund.IsPurchased);
        }
    }

    private static int InAges(int timeline, int age) => timeline * AgesPerTimeline + age;

    private float GetExpFillForItem(RiviDediItemModel point, RiviDediItemModel next)
    {
        var player = userContainer.State.TimelineState;
        return MathX.InverseLerp(
            InAges(point.TimelineNumber, point.AgeNumber),
            InAges(next.TimelineNumber, next.AgeNumber),
            InAges(player.TimelineId, player.AgeId));
    }

    private Sprite? GetUnitIcon(RiviDediItemModel point)
    {
        var icons = config.IconConfigRepository;
        var atlas = userContainer.State.RaceState.CurrentRace == Race.Dog
            ? icons.GetRiviDediDogsRefence()
            : icons.GetRiviDediCatsRefence();
        var timeline = point.TimelineNumber < DesignedTimelines
            ? point.TimelineNumber
            : config.TimelineConfigRepository.GetRealTimelineID(point.TimelineNumber, point.AgeNumber);
        return unitIcons.Find(atlas, CanTake ? $"animal_T_{timeline + 1}_A_{point.AgeNumber + 1}" : "not_opened");
    }

    private void TryClaimReward(RewardItemModel? reward, BattlePassRewardView cell, bool isAvalivable)
    {
        if (!CanTake || reward is not { IsRewardClaimed: false })
        {
            return;
        }

        if (!isAvalivable)
        {
            popupPresenter.ShowPurchasePopup();
            return;
        }

        reward.SetClaimed(true);
        SetUIValues();
        cell.PlayClaimed();
        fund.RequestClaimReward(reward, index);
    }
}
