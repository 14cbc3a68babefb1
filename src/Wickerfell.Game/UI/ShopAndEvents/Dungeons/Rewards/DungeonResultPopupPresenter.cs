using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons.Rewards;

/// <summary>Pays for a won dungeon level and opens the next.</summary>
public sealed class DungeonResultPopupPresenter(
    IDungeonModel model, CurrencyBank bank, BattlePassEarner battlePassEarner, SaveGameMediator saves)
{
    public string GetDungeonName() => model.Name;

    public Sprite? GetRewardIcon() => model.RewardIcon;

    public string GetRewardAmount() => model.GetRewardAmount.ToCompactFormat();

    public string GetRewardBattlePassAmount(out bool isPassActive) =>
        battlePassEarner.GetEarnedBPPoints(out isPassActive).ToCompactFormat(999);

    /// <summary>
    /// Spends the key, pays the gems and the pass points and opens the next level in one save, as the popup shows them:
    /// however the game ends from here, the file has all of it.
    /// </summary>
    public void OnShown() => saves.InOneSave(() =>
    {
        model.SpendKey();
        bank.Deposit(model.Reward);
        battlePassEarner.CommitEarnedBPPoints();
        if (model.CurrentLevel == model.Dungeon.Level)
        {
            model.LevelUp();
        }
    });

    /// <summary>The gems arrive in their counter, and the dungeon moves on to the level that opened.</summary>
    public void OnCollect()
    {
        bank.Announce(CurrencyType.Gems);
        model.MoveToNextLevel();
    }
}
