/*
 * Hands out the advert settings from the user's game config, read anew on each call.
 */
using Wickerfell.Game.Config.Economy;
using Wickerfell.Game.State;

namespace Wickerfell.Game.Config.Repositories;

/// <summary>Looks up the advert settings.</summary>
public interface IAdsConfigRepository
{
    AdsConfig GetConfig();
}

public sealed class AdsConfigRepository(IUserContainer user) : IAdsConfigRepository
{
    public AdsConfig GetConfig() => user.GameConfig.AdsConfig;
}
