using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons.Rewards;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>Shows a won dungeon battle's reward. Closing the popup is what spends the key and pays the gems.</summary>
public sealed class DungeonResultPopupController(IAudioService audioService, CurrencyBank bank, BattlePassEarner battlePassEarner)
{
    public async Task ShowPopup(IDungeonModel model)
    {
        var presenter = new DungeonResultPopupPresenter(model, bank, battlePassEarner);
        using var popup = await new DungeonResultPopupProvider(audioService, presenter).Load();
        await popup.Value.AwaitForDecision();
    }
}
