using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Rewards;

/// <summary>Pays for a won dungeon level and opens the next.</summary>
public sealed class DungeonResultPopupPresenter(IDungeonModel model, CurrencyBank bank, BattlePassEarner battlePassEarner)
{
    public string GetDungeonName() => model.Name;

    public Sprite? GetRewardIcon() => model.RewardIcon;

    public string GetRewardAmount() => model.GetRewardAmount.ToCompactFormat();

    /// <summary>Also credits the points to the pass: ask once a battle.</summary>
    public string GetRewardBattlePassAmount(out bool isPassActive) =>
        battlePassEarner.GetEarnedBPPoints(out isPassActive).ToCompactFormat(999);

    public void OnCollect()
    {
        model.SpendKey();
        bank.Add(model.Reward);
        if (model.CurrentLevel == model.Dungeon.Level)
        {
            model.LevelUp();
        }

        model.MoveToNextLevel();
    }
}
