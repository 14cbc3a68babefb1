using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Shell.Navigation;

namespace Wickerfell.Game.UI.Framework.Results;

/// <summary>Decides whether a finished battle deserves the result popup, and waits for the player to close it.</summary>
public sealed class BattleResultPopupController(
    IBattleResultPopupProvider provider,
    ICoinCounter coinCounter,
    IFeatureUnlockSystem features,
    IBattleNavigator battleNavigator)
{
    /// <summary>Enough for a first upgrade, so that an age's first battle is never a dead end.</summary>
    private const float ConsolationCoins = 9;

    /// <summary>
    /// Pays the consolation to an age's first battle that brought no coins, before the result is banked, so that the save of
    /// the result holds it beside the battle's count.
    /// </summary>
    public void PayConsolation(bool wasExit)
    {
        if (coinCounter.Coins == 0 && !wasExit && battleNavigator.CurrentBattleIdx == 0)
        {
            coinCounter.AddCoins(ConsolationCoins);
        }
    }

    /// <summary>Answers true when there was nothing to show.</summary>
    public async Task<bool> ShowGameResultAndWaitForDecision(GameResultType result, bool wasExit)
    {
        if (coinCounter.Coins <= 0 || !features.IsFeatureUnlocked(Feature.X2))
        {
            return true;
        }

        using var popup = await provider.Load();
        return await popup.Value.ShowAndAwaitForExit(result);
    }
}
