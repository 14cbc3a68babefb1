/*
 * Offers parameterless methods that can be called by hand while the game runs. Each goes through
 * the injected services, so it acts on the running game's own camera, bank and user state and not
 * on a copy made here. The slot and time methods change nothing and only write to the log.
 */
using Wickerfell.Game.Monetization.LiveOps;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Collection.Skills;

namespace Wickerfell.Game.Shell.Developer;

/// <summary>Shortcuts for a developer at a breakpoint: have the core container instantiate one.</summary>
public sealed class MyDebugger(
    IWorldCameraService cameraService,
    CurrencyBank bank,
    IMyLogger logger,
    ISkillService skillService,
    IUserContainer userContainer,
    ILiveOpsSDKService liveOps)
{
    public void CalculateCameraSize() => cameraService.CalculateSize();
    public void AddSkillsPetFeed() => bank.Add(new CurrencyData(CurrencyType.SkillsPetFeed, 100));
    public void AddWeeklyPoint() => bank.Add(new CurrencyData(CurrencyType.WeeklyPoint, 10));
    public void AddBpPoint() => bank.Add(new CurrencyData(CurrencyType.BPPoint, 10));
    public void FirstSlot() => ShowSlot(1);
    public void SecondSlot() => ShowSlot(2);
    public void ThirdSlot() => ShowSlot(3);
    public void ClearSkills() => userContainer.UpgradeStateHandler.RemoveSkills();

    /// <summary>
    /// The device time is logged in any case, the server time only when the live-operations service
    /// has one, so a single line means that it had none.
    /// </summary>
    public void CheckTime()
    {
        logger.Log($"LocalTime {Time.DeviceUtcNow:yyyy-MM-dd HH:mm:ss}", DebugStatus.Info);
        if (liveOps.TryGetServerTime(out var serverTime))
        {
            logger.Log($"LiveOpsTime {serverTime:yyyy-MM-dd HH:mm:ss}", DebugStatus.Info);
        }
    }

    /// <summary>
    /// The null-conditional chain lets an empty slot print its number with nothing after it.
    /// </summary>
    private void ShowSlot(int id) =>
        logger.Log($"Slot {id}: {skillService.SkillSlotContainer.GetSlot(id)?.SkillModel?.Skill}", DebugStatus.Info);
}
