/*
 * Stores a server time and a device time as one pair, so that both change before the same save
 * request.
 */
namespace Wickerfell.Game.State.Handlers;

public interface ITimeStateHandler
{
    void CacheTime(DateTime serverUtc, DateTime deviceUtc);
}

/// <summary>Records the server's time beside the device's.</summary>
public sealed class TimeStateHandler(IUserContainer userContainer) : StateHandler(userContainer), ITimeStateHandler
{
    public void CacheTime(DateTime serverUtc, DateTime deviceUtc) =>
        Save(state => state.TimeState.CacheTime(serverUtc, deviceUtc));
}
