using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Saving;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons.Rewards;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.Battle.Dungeons;

/// <summary>
/// Shows a won dungeon battle's reward. Showing it spends the key and pays the gems; closing it lets them arrive.
/// </summary>
public sealed class DungeonResultPopupController(
    IAudioService audioService, CurrencyBank bank, BattlePassEarner battlePassEarner, SaveGameMediator saves)
{
    public async Task ShowPopup(IDungeonModel model)
    {
        var presenter = new DungeonResultPopupPresenter(model, bank, battlePassEarner, saves);
        using var popup = await new DungeonResultPopupProvider(audioService, presenter).Load();
        presenter.OnShown();
        await popup.Value.AwaitForDecision();
    }
}
