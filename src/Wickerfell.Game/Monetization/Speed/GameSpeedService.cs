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
    public event Action<BattleSpeedBtnModel>? BattleSpeedBtnModelChanged;

    public BattleSpeedBtnModel BattleSpeedBtnModel { get; } = new();

    /// <summary>A value beyond the fastest speed open to the player wraps to the first.</summary>
    public int CurrentBattleSpeedId
    {
        get;
        set
        {
            field = value > FastestOpenSpeedId ? 0 : value;
            Publish();
        }
    }

    private int FastestOpenSpeedId => BattleSpeed.IsNormalSpeedActive ? BattleSpeed.PermanentSpeedId : MaxAvailableSpeedId;

    public void OnBattleSpeedBtnShown() => Publish();

    public void OnBattleSpeedBtnClicked() => SwitchBattleSpeed();

    public void SwitchBattleSpeed() => CurrentBattleSpeedId++;

    public void ResetBattleSpeed()
    {
        CurrentBattleSpeedId = BattleSpeed.PermanentSpeedId;
        StateHandler.ChangeNormalSpeed(true);
    }

    /// <summary>The limit may have dropped since the speed was chosen.</summary>
    public void OnStartBattle() => CurrentBattleSpeedId += 0;

    protected override void Init()
    {
        CurrentBattleSpeedId = BattleSpeed.PermanentSpeedId + (BattleSpeed.IsNormalSpeedActive ? 0 : 1);
        base.Init();
    }

    protected override void OnNormalSpeedChanged(bool isNormal)
    {
        if (!isNormal)
        {
            CurrentBattleSpeedId = BattleSpeed.PermanentSpeedId + 1;
        }

        Publish();
    }

    protected override void OnPermanentSpeedChanged(int speedId)
    {
        CurrentBattleSpeedId = speedId;
        if (!BattleSpeed.IsNormalSpeedActive)
        {
            StateHandler.ChangeNormalSpeed(true);
        }
    }

    protected override void Publish()
    {
        BattleSpeedBtnModel.InfoText = LabelOf(CurrentBattleSpeedId);
        BattleSpeedBtnModel.State =
            !IsUnlocked ? BtnState.Locked
            : !BattleSpeed.IsNormalSpeedActive ? BtnState.Activated
            : BattleSpeed.PermanentSpeedId != 0 ? BtnState.Active
            : BtnState.Inactive;
        BattleSpeedBtnModelChanged?.Invoke(BattleSpeedBtnModel);
    }
}
