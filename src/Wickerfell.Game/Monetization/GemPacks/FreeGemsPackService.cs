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
    : GemsPackService<FreeGemsPack>(gameInitializer, recoveryCalculator, logger), IFreeGemsPackService
{
    private FreeGemsPackContainer Counters => userContainer.State.FreeGemsPackContainer;

    public IReadOnlyDictionary<int, FreeGemsPack> GetFreeGemsPacks() => Packs;

    public void OnFreeGemsPackBtnClicked(FreeGemsPack pack)
    {
        userContainer.FreeGemsPackStateHandler.SpendFreeGemsPack(pack.Id, Time.DeviceUtcNow);
        bank.Add(new CurrencyData(CurrencyType.Gems, pack.Config.Quantity, ItemSource.FreeGemsPack));
    }

    protected override IEnumerable<FreeGemsPack> CreatePacks() =>
        config.ShopConfigRepository.GetFreeGemsPackConfigs().Select(packConfig => new FreeGemsPack(packConfig));

    protected override void CheckStorage()
    {
        foreach (var pack in Packs.Values.ExceptBy(Counters.FreeGemsPacks.Keys, pack => pack.Id).ToList())
        {
            Counters.AddPack(pack.Id, new()
            {
                Id = pack.Id,
                FreeGemPackCount = pack.Config.DailyGemsPackCount,
                LastFreeGemPackDay = Time.DeviceUtcNow,
            });
        }

        Counters.FreeGemsPacks.Keys.Except(Packs.Keys).ToList().ForEach(Counters.RemovePack);
    }

    protected override (int Count, DateTime LastUse) ReadCounter(int id) =>
        (Counters.FreeGemsPacks[id].FreeGemPackCount, Counters.FreeGemsPacks[id].LastFreeGemPackDay);

    protected override void RecoverPack(int id, int units, DateTime lastUse) =>
        userContainer.FreeGemsPackStateHandler.RecoverFreeGemsPack(id, units, lastUse);

    protected override void Subscribe()
    {
        foreach (var counter in Counters.FreeGemsPacks.Values)
        {
            Subscriptions.Add<int, int>(
                h => counter.FreeGemsPackCountChanged += h, h => counter.FreeGemsPackCountChanged -= h, OnCountChanged);
        }
    }
}
