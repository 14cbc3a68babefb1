/*
 * Gives gems for a tap, with no advert or payment in between. The base class owns the models, the
 * countdowns and the recovery, while this class supplies the saved counters, the configured packs
 * and the call that spends a use. A tap writes to the saved state and the bank, and the pack's
 * amount follows through the counter's CountChanged event.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.State.Purchases;
using Wickerfell.Game.UI.Framework.Currencies;
using Wickerfell.Game.UI.ShopAndEvents.Bundles;

namespace Wickerfell.Game.Monetization.GemPacks;

public interface IFreeGemsPackService
{
    IReadOnlyDictionary<int, FreeGemsPack> GetFreeGemsPacks();

    void OnFreeGemsPackBtnClicked(FreeGemsPack pack);
}

/// <summary>The gem packs that a tap claims.</summary>
public sealed class FreeGemsPackService(
    IUserContainer userContainer, IConfigRepository config, IMyLogger logger, IGameInitializer gameInitializer,
    TimeBasedRecoveryCalculator recoveryCalculator, CurrencyBank bank)
    : GemsPackService<FreeGemsPack, FreeGemsPackState>(gameInitializer, recoveryCalculator, logger), IFreeGemsPackService
{
    protected override IGemsPackContainer<FreeGemsPackState> Storage => userContainer.State.FreeGemsPackContainer;

    protected override IReadOnlyDictionary<int, FreeGemsPackState> Counters =>
        userContainer.State.FreeGemsPackContainer.FreeGemsPacks;

    public IReadOnlyDictionary<int, FreeGemsPack> GetFreeGemsPacks() => Packs;

    public void OnFreeGemsPackBtnClicked(FreeGemsPack pack)
    {
        userContainer.FreeGemsPackStateHandler.SpendFreeGemsPack(pack.Id, Time.DeviceUtcNow);
        bank.Add(new CurrencyData(CurrencyType.Gems, pack.Config.Quantity, ItemSource.FreeGemsPack));
    }

    protected override IEnumerable<FreeGemsPack> CreatePacks() =>
        config.ShopConfigRepository.GetFreeGemsPackConfigs().Select(packConfig => new FreeGemsPack(packConfig));

    /// <summary>
    /// The base class calls this for a configured pack with no saved counter, passing the full
    /// daily count and the present time.
    /// </summary>
    protected override FreeGemsPackState CreateCounter(int id, int count, DateTime lastUse) =>
        new() { Id = id, FreeGemPackCount = count, LastFreeGemPackDay = lastUse };

    /// <summary>
    /// The units are added to the count and do not replace it. With a maximum of 5, a count of 2,
    /// an interval of 60 minutes and a last use 130 minutes ago on the same day, units is 2 and
    /// lastUse moves on by 120 minutes, which leaves 10 minutes towards the next one.
    /// </summary>
    protected override void RecoverPack(int id, int units, DateTime lastUse) =>
        userContainer.FreeGemsPackStateHandler.RecoverFreeGemsPack(id, units, lastUse);
}
