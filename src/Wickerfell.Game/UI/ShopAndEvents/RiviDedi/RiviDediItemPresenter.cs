/*
 * Fills one row of the trail and handles taps on its two rewards. The row's index ties together
 * the free point, the paid point and the next point, whose distance sets the progress bar.
 * InitItemValues does the one-time work of subscribing and drawing, then calls SetUIValues, which
 * the popup's presenter calls again on a reload. A tap ends in a claim, in the purchase popup, or
 * in nothing if the point isn't reached.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.LiveEvents.Rewards;
using Wickerfell.Game.State;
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
    RiviDediPopupPresenter popupPresenter) : PassItemPresenter(view, fund)
{
    private const int AgesPerTimeline = 6;
    private const int DesignedTimelines = 4;

    protected override bool CanTake => Fund.CanTake(FreePoint);
    protected override RewardItemModel FreeReward => FreePoint.RewardItem;
    /// <summary>
    /// The paid list may be shorter than the free one; the row then has no paid reward, whereas
    /// FreePoint needs a valid index.
    /// </summary>
    protected override RewardItemModel? PaidReward => Fund.PaidPoints.ElementAtOrDefault(index)?.RewardItem;

    private RiviDediItem View { get; } = view;
    private RiviDediEvent Fund { get; } = fund;
    private RiviDediItemModel FreePoint => Fund.FreePoints[index];

    /// <summary>
    /// Numbers count from zero and zero parts are left out: timeline 0, age 2 reads "Age 3",
    /// timeline 1, age 0 reads "Timeline 2", and 0, 0 gives an empty text.
    /// </summary>
    public static string GetEvolutionText(RiviDediItemModel point) => string.Join(
        '\n',
        [
            .. point.TimelineNumber >= 1 ? [$"Timeline {point.TimelineNumber + 1}"] : Array.Empty<string>(),
            .. point.AgeNumber >= 1 ? [$"Age {point.AgeNumber + 1}"] : Array.Empty<string>(),
        ]);

    public void InitItemValues()
    {
        // Call this once per row: a second call would add the handlers again and run each tap
        // twice.
        View.FreeReward.OnButtonClick += () => TryClaimReward(FreeReward, View.FreeReward, isAvalivable: true);
        // IsPurchased is read at the tap, so a purchase made while the popup is open counts at
        // once.
        View.PaidReward.OnButtonClick += () => TryClaimReward(PaidReward, View.PaidReward, Fund.IsPurchased);
        View.SetEvolutionText(GetEvolutionText(FreePoint));
        View.SetUnitImage(GetUnitIcon(FreePoint));
        View.SetReached(CanTake);
        // The bar leads to the next point, so the last row has none.
        if (Fund.FreePoints.ElementAtOrDefault(index + 1) is { } next)
        {
            View.SetExp(GetExpFillForItem(FreePoint, next));
        }
        else
        {
            View.DisableProgressBar();
        }

        SetUIValues();
    }

    protected override void RequestClaimReward(RewardItemModel reward) => Fund.RequestClaimReward(reward, index);

    /// <summary>
    /// Puts timeline and age on one scale: timeline 1, age 2 becomes 8.
    /// </summary>
    private static int InAges(int timeline, int age) => timeline * AgesPerTimeline + age;

    private float GetExpFillForItem(RiviDediItemModel point, RiviDediItemModel next)
    {
        var player = userContainer.State.TimelineState;
        // From timeline 0, age 4 (4) to timeline 1, age 2 (8), a player at timeline 1, age 0 (6)
        // fills half the bar.
        return MathX.InverseLerp(
            InAges(point.TimelineNumber, point.AgeNumber),
            InAges(next.TimelineNumber, next.AgeNumber),
            InAges(player.TimelineId, player.AgeId));
    }

    /// <summary>
    /// Names in the atlas count from one: a reached point at timeline 1, age 2 looks for
    /// "animal_T_2_A_3".
    /// </summary>
    private Sprite? GetUnitIcon(RiviDediItemModel point) =>
        GetIcon(CanTake ? $"animal_T_{GetRealTimeLineId(point) + 1}_A_{point.AgeNumber + 1}" : "not_opened");

    /// <summary>A generated timeline borrows each of its ages, and so its picture, from a designed one.</summary>
    private int GetRealTimeLineId(RiviDediItemModel point) => point.TimelineNumber < DesignedTimelines
        ? point.TimelineNumber
        : config.TimelineConfigRepository.GetRealTimelineID(point.TimelineNumber, point.AgeNumber);

    private Sprite? GetIcon(string name) =>
        RiviDediIconsOperation.AtlasOf(userContainer.State.RaceState.CurrentRace, config.IconConfigRepository) is { } atlas
            ? unitIcons.Find(atlas, name)
            : null;

    private void TryClaimReward(RewardItemModel? reward, BattlePassRewardView cell, bool isAvalivable)
    {
        // This check comes first, so an unreached paid reward doesn't open the purchase popup
        // either.
        if (!CanTake)
        {
            return;
        }

        if (isAvalivable)
        {
            ClaimReward(reward, cell);
        }
        else
        {
            popupPresenter.ShowPurchasePopup();
        }
    }
}
