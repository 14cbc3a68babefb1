/*
 * Uses up one spin per call and records the times that go with it from the device's clock.
 */
namespace Wickerfell.Game.State.Handlers;

public interface IFortuneWheelStateHandler
{
    void SpendSpin(int recoverMinutes);
}

/// <summary>Spends spins of the legacy wheel, free ones first.</summary>
public sealed class FortuneWheelStateHandler(IUserContainer userContainer)
    : StateHandler(userContainer), IFortuneWheelStateHandler
{
    public void SpendSpin(int recoverMinutes) => Save(state =>
    {
        var (wheel, now) = (state.FortuneWheelSavegame, Time.DeviceUtcNow);
        if (wheel.FreeSpinsRemaining > 0)
        {
            wheel.SpendFreeSpin();
            wheel.SetFreeSpinTimeUtc(now);
            // Leaves only the lambda, so Save still requests the write.
            return;
        }

        wheel.SpendAdSpin();
        // The countdown restarts only once the last one has run out; another ad spin during a
        // running countdown leaves its end where it was.
        if (wheel.DateTimeNextAdSpin <= now)
        {
            wheel.SetNextAdSpinTimeUtc(now.AddMinutes(recoverMinutes));
        }
    });
}
