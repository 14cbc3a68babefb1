/*
 * Works out the amount and price of each upgrade item from its level and the economy
 * configuration. Nothing is filled until the game's main initialization runs Init, which hooks up
 * the change events and does the first full refresh. After that, a level change refreshes one
 * item, and a change of age or timeline refreshes them all. The calculation methods store nothing
 * and can also be called for a level the player does not have.
 */
using Wickerfell.Game.Config.Curves;
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Navigation;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.Monetization.Economy;

public interface IUpgradeCalculator;

/// <summary>Keeps the two upgrade items filled with the value and price of their level in the current age.</summary>
public sealed class UpgradeCalculator : IUpgradeCalculator, IDisposable
{
    private readonly IEconomyConfigRepository _economyConfigRepository;
    private readonly IUserContainer _userContainer;
    private readonly IGameInitializer _gameInitializer;
    private readonly IAgeNavigator _ageNavigator;
    private readonly UpgradeItemContainer _upgradeItemContainer;
    private readonly ITimelineNavigator _timelineNavigator;
    /// <summary>
    /// Tells Dispose whether Init has run and the timeline state was hooked up.
    /// </summary>
    private bool _isInitialized;

    public UpgradeCalculator(IConfigRepository configRepository, IUserContainer userContainer, IGameInitializer gameInitializer,
        IAgeNavigator ageNavigator, UpgradeItemContainer upgradeItemContainer, ITimelineNavigator timelineNavigator)
    {
        _economyConfigRepository = configRepository.EconomyConfigRepository;
        _userContainer = userContainer;
        _gameInitializer = gameInitializer;
        _ageNavigator = ageNavigator;
        _upgradeItemContainer = upgradeItemContainer;
        _timelineNavigator = timelineNavigator;
        // The constructor only registers; user state is first read in Init.
        gameInitializer.OnMainInitialization += Init;
    }

    private ITimelineStateReadonly TimelineState => _userContainer.State.TimelineState;

    /// <summary>
    /// Adds the growth at this level to the base price and rounds to a whole number, with halves
    /// going to the even neighbour: 12.5 becomes 12 and 13.5 becomes 14.
    /// </summary>
    public static float CalculatePrice(float basePrice, Exponential growth, int level) =>
        MathF.Round(basePrice + growth.GetValue(level), MidpointRounding.ToEven);

    /// <summary>
    /// Linear in the level: a value of 10 and a step of 2 give 10 at level 0 and 16 at level 3.
    /// </summary>
    public float CalculateAmountForType(UpgradeItemType type, int level)
    {
        var config = _economyConfigRepository.GetConfigForType(type);
        return config.Value + config.ValueStep * level;
    }

    public float CalculatePriceForType(UpgradeItemType type, int level)
    {
        var config = _economyConfigRepository.GetConfigForType(type);
        return CalculatePrice(config.Price, config.PriceExponential, level);
    }

    public void Dispose()
    {
        _gameInitializer.OnMainInitialization -= Init;
        _ageNavigator.AgeChanged -= UpdateUpgradeValues;
        _timelineNavigator.TimelineChanged -= UpdateUpgradeValues;
        // Removing a handler that was never added does nothing, so the lines above need no test.
        // This one does, because it has to reach through the user state, which Init may never have
        // touched.
        if (_isInitialized)
        {
            TimelineState.UpgradeItemLevelChanged -= OnUpgradeItemLevelChanged;
        }
    }

    private void Init()
    {
        _isInitialized = true;
        TimelineState.UpgradeItemLevelChanged += OnUpgradeItemLevelChanged;
        _ageNavigator.AgeChanged += UpdateUpgradeValues;
        _timelineNavigator.TimelineChanged += UpdateUpgradeValues;
        // Fills the items once by hand, since the events report only later changes.
        UpdateUpgradeValues();
    }

    /// <summary>
    /// Uses the level carried by the event and leaves the other item alone.
    /// </summary>
    private void OnUpgradeItemLevelChanged(UpgradeItemType type, int level) =>
        UpdateUpgradeValue(_upgradeItemContainer.GetItem(type), level);

    private void UpdateUpgradeValues()
    {
        foreach (var model in _upgradeItemContainer.GetAllItems())
        {
            UpdateUpgradeValue(model, TimelineState.GetUpgradeLevel(model.Type));
        }
    }

    /// <summary>
    /// All three numbers go to the model in one call, so it never holds the value of one level with
    /// the price of another. InitialValue does not depend on the level.
    /// </summary>
    private void UpdateUpgradeValue(UpgradeItemModel model, int level) => model.SetData(new UpgradeItemDynamicData
    {
        InitialValue = _economyConfigRepository.GetInitialAmountFor(model.Type),
        Value = CalculateAmountForType(model.Type, level),
        Price = CalculatePriceForType(model.Type, level),
    });
}
