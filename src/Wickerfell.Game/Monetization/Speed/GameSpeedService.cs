/*
 * Holds the battle speed in use and keeps the speed button in step with it. Clicks, resets, battle
 * starts and changes of the saved speed state all end in ChangeBattleSpeed or Publish, which
 * rebuild the model and raise the event. The limit depends on the saved state: the permanent speed
 * normally, the highest available one during a boost. SpeedBoostService starts that boost through
 * the shared state handler.
 */
using Wickerfell.Game.Config.Features;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Hud.Speed;

namespace Wickerfell.Game.Monetization.Speed;

public interface IBattleSpeedService;

/// <summary>Drives the button that cycles through the battle speeds open to the player.</summary>
public sealed class GameSpeedService(
    IUserContainer userContainer, IConfigRepository config, IFeatureUnlockSystem featureUnlockSystem,
    IGameInitializer gameInitializer)
    : SpeedButtonService(userContainer, config, featureUnlockSystem, gameInitializer), IBattleSpeedService, IStartGameListener
{
    private int _currentBattleSpeedId;

    public event Action<BattleSpeedBtnModel>? BattleSpeedBtnModelChanged;

    /// <summary>
    /// One instance is updated in place and sent with each event, so a subscriber that keeps it
    /// sees later changes too.
    /// </summary>
    public BattleSpeedBtnModel BattleSpeedBtnModel { get; } = new();

    /// <summary>A value beyond the fastest speed open to the player wraps to the first.</summary>
    public int CurrentBattleSpeedId
    {
        get => _currentBattleSpeedId;
        set => ChangeBattleSpeed(value);
    }

    private int FastestOpenSpeedId => BattleSpeed.IsNormalSpeedActive ? BattleSpeed.PermanentSpeedId : MaxAvailableSpeedId;

    public void OnBattleSpeedBtnShown() => Publish();

    public void OnBattleSpeedBtnClicked() => SwitchBattleSpeed();

    /// <summary>
    /// The setter does the wrapping: with a permanent speed of 2 and no boost, clicks go 0, 1, 2,
    /// and the next asks for 3, which becomes 0.
    /// </summary>
    public void SwitchBattleSpeed() => CurrentBattleSpeedId++;

    public void ResetBattleSpeed()
    {
        // The speed is set here explicitly because OnNormalSpeedChanged(true) only publishes and
        // does not lower it.
        CurrentBattleSpeedId = BattleSpeed.PermanentSpeedId;
        StateHandler.ChangeNormalSpeed(true);
    }

    /// <summary>The limit may have dropped since the speed was chosen.</summary>
    public void OnStartBattle() => ChangeBattleSpeed(CurrentBattleSpeedId);

    protected override void Init()
    {
        // Starts one step above the permanent speed if a boost is still on: permanent 1 gives 2,
        // or 0 if 2 is over the limit.
        CurrentBattleSpeedId = BattleSpeed.PermanentSpeedId + (BattleSpeed.IsNormalSpeedActive ? 0 : 1);
        base.Init();
    }

    protected override void OnNormalSpeedChanged(bool isNormal)
    {
        if (!isNormal)
        {
            ActivateSpeedBoost();
        }

        Publish();
    }

    protected override void OnPermanentSpeedChanged(int speedId)
    {
        CurrentBattleSpeedId = speedId;
        // A change of the permanent speed ends a running boost.
        TryResetBoostedSpeed();
    }

    protected override void Publish()
    {
        UpdateBattleSpeedBtnModel();
        BattleSpeedBtnModelChanged?.Invoke(BattleSpeedBtnModel);
    }

    private void ChangeBattleSpeed(int speedId)
    {
        _currentBattleSpeedId = speedId > FastestOpenSpeedId ? 0 : speedId;
        Publish();
    }

    private void ActivateSpeedBoost() => CurrentBattleSpeedId = BattleSpeed.PermanentSpeedId + 1;

    private void TryResetBoostedSpeed()
    {
        if (!BattleSpeed.IsNormalSpeedActive)
        {
            StateHandler.ChangeNormalSpeed(true);
        }
    }

    private void UpdateBattleSpeedBtnModel()
    {
        BattleSpeedBtnModel.InfoText = LabelOf(CurrentBattleSpeedId);
        // The first match wins: a locked button hides a boost, and a boost hides the permanent
        // speed. Unlocked without a boost, permanent speed 0 shows Inactive and 1 shows Active.
        BattleSpeedBtnModel.State =
            !IsUnlocked ? BtnState.Locked
            : !BattleSpeed.IsNormalSpeedActive ? BtnState.Activated
            : BattleSpeed.PermanentSpeedId != 0 ? BtnState.Active
            : BtnState.Inactive;
    }
}
