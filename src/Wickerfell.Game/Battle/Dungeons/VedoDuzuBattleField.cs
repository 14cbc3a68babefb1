/*
 * Counts rat deaths against the scenario's total, shows the tally on the HUD and raises
 * AllEnemiesDefeated when the two match. Initialize sets the total and the sides, so it has to
 * come before StartBattle, which shows that total and passes it on. Deaths arrive through
 * OnRatDead, for which the enemy event handler is given the field itself. No enemy base is
 * created, so EnemyBase stays null and the base class skips it.
 */
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Hub;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Config.Providers;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Cameras;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Catalogue;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.Framework.Hud;
using Wickerfell.Game.UI.ShopAndEvents.PassPoints;

namespace Wickerfell.Game.Battle.Dungeons;

public interface IRatDeathHandler
{
    void OnRatDead();
}

/// <summary>The dungeon's field: the player's base alone, against a counted number of rats.</summary>
public sealed class VedoDuzuBattleField : BattleFieldBase, IPauseListener, IRatDeathHandler, IDisposable
{
    private readonly IBattleTriggersManager _triggers;
    private readonly VedoDuzuHud _hud;
    private readonly BattlePassEarner _battlePassEarner;
    private int _ratsDefeated;
    private int _totalRatsCount;

    public VedoDuzuBattleField(
        IFactoriesHolder factories,
        IBattleSpeedManager speedManager,
        IWorldCameraService cameraService,
        IBattleTriggersManager triggers,
        IAudioService audioService,
        IHapticService hapticService,
        IUserContainer userContainer,
        IBaseDataProviderFactory baseDataProviders,
        VedoDuzuHud hud,
        BattleFieldSettings settings,
        BattlePassEarner battlePassEarner,
        IMyLogger logger)
        : base(factories, speedManager, cameraService, triggers, audioService, hapticService, userContainer, baseDataProviders,
            settings, logger)
    {
        _triggers = triggers;
        _hud = hud;
        _battlePassEarner = battlePassEarner;
        // Built here and not in the base constructor, because the handler needs this field and its
        // VFXProxy, which the base constructor has set up by now.
        Enemies = CreateUnitSpawner(new VedoDuzuEnemyEventHandler(VFXProxy, this));
    }

    /// <summary>
    /// Without an enemy base to march on, the player's warriors head for a random point near the
    /// centre, drawn anew at each read.
    /// </summary>
    public override Vector2 PlayerDestinationPoint => Settings.PlayerDestinationPoint;

    protected override UnitSpawner Enemies { get; }

    public void Initialize(int totalRatsCount)
    {
        _ratsDefeated = 0;
        _totalRatsCount = totalRatsCount;
        InitSides(Race.Rat);
        _battlePassEarner.SubscribeVedoDuzu(this);
    }

    public Task UpdatePlayerBase() => PlayerBase.UpdateState();

    public override void StartBattle()
    {
        ShowRatsCounter();
        base.StartBattle();
        _battlePassEarner.GenerateConditionsBPPoints(_totalRatsCount, true);
    }

    public void OnRatDead()
    {
        _ratsDefeated++;
        ShowRatsCounter();
        // Equality makes the report come once: with 3 rats, at the third death and not at a later
        // one.
        if (_ratsDefeated == _totalRatsCount)
        {
            _triggers.AllEnemiesDefeated();
        }
    }

    public override void Cleanup()
    {
        _ratsDefeated = 0;
        base.Cleanup();
    }

    public void Dispose()
    {
        _battlePassEarner.UnSubscribeVedoDuzu(this);
        _triggers.UnRegister(this);
    }

    protected override void OnBaseFalling(Faction faction)
    {
        // The rats are reset, not killed, while the player's warriors, which the base class has
        // already reset, go down with their base.
        Enemies.ResetUnits();
        if (faction == Faction.Player)
        {
            Players.KillUnits();
        }
    }

    private void ShowRatsCounter() => _hud.UpdateRatsCounter($"Rats defeated {_ratsDefeated}/{_totalRatsCount}");
}
