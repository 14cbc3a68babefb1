/*
 * Works out from a stored UTC stamp and the device's clock how many food boosts are due. No timer
 * runs: the check is made on Initialize and at each battle start. The service also keeps the
 * button's icon in step with the current race, from Initialize until Dispose.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Hud.Food;

namespace Wickerfell.Game.Battle.Food;

/// <summary>Refills the food boosts that adverts pay for: one every recovery period, and all of them at midnight UTC.</summary>
public sealed class FoodBoostService(IUserContainer userContainer, IConfigRepository config)
    : IInitializable, IDisposable, IStartGameListener
{
    /// <summary>
    /// Built on the first read and then kept, so a later change of race reaches it only through
    /// SetIcon.
    /// </summary>
    public FoodBoostBtnModel Model => field ??=
        new FoodBoostBtnModel(userContainer.State.FoodBoost, userContainer.FoodBoostStateHandler, BoostConfig, FoodIcon);

    private FoodBoostConfig BoostConfig => config.EconomyConfigRepository.GetFoodBoostConfig();
    private Sprite? FoodIcon => config.IconConfigRepository.FoodIconFor(userContainer.State.RaceState.CurrentRace);

    public void Initialize()
    {
        CheckRecovery();
        userContainer.State.RaceState.Changed += OnRaceChanged;
    }

    public void Dispose() => userContainer.State.RaceState.Changed -= OnRaceChanged;

    public void OnStartBattle() => CheckRecovery();

    private void OnRaceChanged() => Model.SetIcon(FoodIcon);

    private void CheckRecovery()
    {
        var now = Time.DeviceUtcNow;
        var last = userContainer.State.FoodBoost.LastDailyFoodBoost;
        var missing = BoostConfig.DailyFoodBoostCount - userContainer.State.FoodBoost.DailyFoodBoostCount;
        // A period of zero turns off recovery by time, since it could not serve as a divisor
        // below.
        var period = TimeSpan.FromMinutes(BoostConfig.RecoverTimeMinutes);

        if (now.Date > last.Date)
        {
            // The stamp becomes midnight, not the present moment, so the time since then counts
            // towards the next period.
            userContainer.FoodBoostStateHandler.RecoverFoodBoost(missing, now.Date);
        }
        else if (period > TimeSpan.Zero && now - last >= period)
        {
            // The stamp moves by whole periods only, so the part of one that has passed still counts.
            var amount = Math.Min((int)((now - last) / period), missing);
            // With 30-minute periods, a stamp of 10:00, a time of 11:10 and three missing, 70 / 30
            // is cut to 2 and the stamp moves to 11:00.
            userContainer.FoodBoostStateHandler.RecoverFoodBoost(amount, last + amount * period);
        }
    }
}
