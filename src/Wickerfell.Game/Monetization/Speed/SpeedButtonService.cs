/*
 * Keeps a battle-speed button's model current. The constructor only stores its services and
 * registers Init for the post-initialisation phase. Init then listens to the feature system and
 * the battle-speed state, and the handlers lead to Publish, which a subclass supplies. Init itself
 * publishes nothing, so a subclass that needs a first model must publish it from its own override.
 * Speed ids are positions in the configured list, counted from 0.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Handlers;
using Wickerfell.Game.State.Settings;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.Monetization.Speed;

/// <summary>A battle-speed button's model, published anew whenever the saved speed or the feature's lock changes.</summary>
public abstract class SpeedButtonService : IDisposable
{
    private readonly IUserContainer _userContainer;
    private readonly IBattleSpeedConfigRepository _speeds;
    private readonly IFeatureUnlockSystem _features;

    protected SpeedButtonService(
        IUserContainer userContainer, IConfigRepository config, IFeatureUnlockSystem features, IGameInitializer gameInitializer)
    {
        (_userContainer, _speeds, _features) = (userContainer, config.BattleSpeedConfigRepository, features);
        Subscriptions.Add(h => gameInitializer.OnPostInitialization += h, h => gameInitializer.OnPostInitialization -= h, Init);
    }

    /// <summary>The position of the boosted speed: one above the permanent one, if there is such a speed.</summary>
    public int MaxAvailableSpeedId => Math.Min(BattleSpeed.PermanentSpeedId + 1, _speeds.GetBattleSpeedConfigs().Count - 1);

    protected Subscriptions Subscriptions { get; } = new();

    protected IBattleSpeedStateReadonly BattleSpeed => _userContainer.State.BattleSpeedState;

    protected IBattleSpeedStateHandler StateHandler => _userContainer.BattleSpeedStateHandler;

    protected bool IsUnlocked => _features.IsFeatureUnlocked(Feature.BattleSpeed);

    public void Dispose() => Subscriptions.Dispose();

    protected virtual void Init()
    {
        // Held in a local so that the removal lambdas reach the same state object the handlers
        // were added to, even if the container's state has been replaced since.
        var speed = BattleSpeed;
        Subscriptions.Add<Feature>(h => _features.FeatureUnlocked += h, h => _features.FeatureUnlocked -= h, OnFeatureUnlocked);
        Subscriptions.Add<bool>(
            h => speed.IsNormalSpeedActiveChanged += h, h => speed.IsNormalSpeedActiveChanged -= h, OnNormalSpeedChanged);
        Subscriptions.Add<int>(
            h => speed.PermanentSpeedChanged += h, h => speed.PermanentSpeedChanged -= h, OnPermanentSpeedChanged);
    }

    protected abstract void Publish();

    /// <summary>
    /// The argument is not passed on, so Publish has to read the state itself. An override that
    /// skips Publish leaves the old model on show.
    /// </summary>
    protected virtual void OnNormalSpeedChanged(bool isNormal) => Publish();

    protected virtual void OnPermanentSpeedChanged(int speedId) => Publish();

    protected string LabelOf(int speedId) => $"x{_speeds.GetBattleSpeedConfig(speedId).SpeedFactor.ToCompactFormat(0)}";

    /// <summary>
    /// The event names the feature that was unlocked; one for another feature changes nothing on
    /// this button.
    /// </summary>
    private void OnFeatureUnlocked(Feature feature)
    {
        if (feature == Feature.BattleSpeed)
        {
            Publish();
        }
    }
}
