/*
 * Counts enemy deaths and turns them into points for the current battle pass. SetEvent supplies
 * the pass, a field subscription supplies the deaths, and GenerateConditionsBPPoints resets the
 * counters and draws the shares for a battle. Points gather here until a commit passes them to the
 * event. Committing does not reset them; ClearValues or the next battle does.
 */
using System.Diagnostics.CodeAnalysis;
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Units;
using Wickerfell.Game.LiveEvents.Passes;
using Wickerfell.Game.Shell.Logging;

namespace Wickerfell.Game.UI.ShopAndEvents.PassPoints;

/// <summary>
/// Turns kills into battle-pass points. A battle's enemies are split into as many random shares as the battle is worth
/// points, and finishing a share earns one.
/// </summary>
public sealed class BattlePassEarner(IMyLogger logger)
{
    private const float LargestShare = 1.5f;

    private BattlePassEvent? _event;
    private BattleField? _battleField;
    private VedoDuzuBattleField? _vedoDuzuBattleField;
    /// <summary>
    /// Kills needed for each point, indexed by the points already earned.
    /// </summary>
    private int[]? _enemyKillThresholds;
    /// <summary>
    /// Kills within the current share, not in the whole battle.
    /// </summary>
    private int _currentKillCount;
    private int _currentEarnedPointsCount;

    /// <summary>
    /// A missing, locked or maxed pass earns nothing; the attribute lets the compiler take _event
    /// as non-null after a true result.
    /// </summary>
    [MemberNotNullWhen(true, nameof(_event))]
    private bool IsEvent => _event is { IsLocked: false } && !_event.IsMaxedLevel();

    /// <summary>
    /// Splits <paramref name="enemies"/> into <paramref name="points"/> shares that tend to grow as the battle goes on.
    /// </summary>
    public static int[] GenerateEnemyKillThresholds(int enemies, int points)
    {
        // Zero or negative points give an empty array, and the loop does not run.
        var thresholds = new int[Math.Max(points, 0)];
        var most = (int)MathF.Ceiling((float)enemies / points * LargestShare);
        var least = (int)MathF.Ceiling(enemies / (2f * points));
        for (var i = 0; i < points; i++)
        {
            var sharesAfter = points - i - 1;
            // For 20 enemies and 5 points, most is 6 and least is 2, so the first share lies
            // between 2 and 6.
            var upper = Math.Max(Math.Min(enemies - sharesAfter, most), least);
            // The last share takes what remains, so the shares add up to the enemies.
            thresholds[i] = sharesAfter == 0 ? enemies : Dice.Range(least, upper + 1);
            enemies -= thresholds[i];
            // Raising the lower bound makes later shares tend to grow. If the first took 4 of 20,
            // it becomes min(3, 16 / 5) = 3.
            least = Math.Min(least + 1, enemies / (points - i));
        }

        return thresholds;
    }

    public void SetEvent(BattlePassEvent pass) => _event = pass;

    public void UnSetEvent(BattlePassEvent pass) => _event = null;

    public void SubscribeBatleField(BattleField field)
    {
        logger.Log("StartBattle SubscribeBatleField");
        field.EnemyUnitSpawner.UnitDead += OnEnemyUnitDead;
        _battleField = field;
    }

    public void UnSubscribeBattleField(BattleField field)
    {
        logger.Log("StartBattle UnSubscribeBattleField");
        field.EnemyUnitSpawner.UnitDead -= OnEnemyUnitDead;
        _battleField = null;
    }

    public void SubscribeVedoDuzu(VedoDuzuBattleField field)
    {
        field.EnemyUnitSpawner.UnitDead += OnEnemyUnitDead;
        _vedoDuzuBattleField = field;
    }

    public void UnSubscribeVedoDuzu(VedoDuzuBattleField field)
    {
        field.EnemyUnitSpawner.UnitDead -= OnEnemyUnitDead;
        _vedoDuzuBattleField = null;
    }

    public void GenerateConditionsBPPoints(int totalEnemies, bool isVedoDuzu)
    {
        // Comes before the check, so a battle without a usable pass also starts from zero.
        ClearValues();
        if (!IsEvent)
        {
            return;
        }

        var points = isVedoDuzu ? _event.PointsForDungeonBattle : _event.PointsForMainBattle;
        logger.Log("StartBattle GenerateConditionsBPPoints");
        logger.Log($"BattlePassSystem GenerateEnemyKillThresholds TotalEnemies {totalEnemies} MaxPoints {points}");
        _enemyKillThresholds = GenerateEnemyKillThresholds(totalEnemies, points);
        Array.ForEach(_enemyKillThresholds, share => logger.Log($"BattlePassSystem GenerateEnemyKillThresholds {share}"));
    }

    /// <summary>The points the battle has earned so far.</summary>
    public int GetEarnedBPPoints(out bool hasPoints)
    {
        hasPoints = _event is not null && _currentEarnedPointsCount > 0;
        return _currentEarnedPointsCount;
    }

    /// <summary>Commits the battle's points to the pass: once for each result, in the save that keeps the result.</summary>
    public void CommitEarnedBPPoints() => SendRewardedBPPoints();

    /// <summary>Commits the battle's points a second time.</summary>
    public void DoubledEarnedBPPoints() => SendRewardedBPPoints();

    public void ShowVFXPointsEarned()
    {
        if (_currentEarnedPointsCount > 0)
        {
            _event?.ImitateBPPoints();
        }
    }

    public void AddExp(int points) => _event?.AddExp(points);

    public void ClearValues() => (_currentKillCount, _currentEarnedPointsCount) = (0, 0);

    /// <summary>
    /// Keeps the count, which lets a second commit add the same amount: 5 points committed twice
    /// give 10.
    /// </summary>
    private void SendRewardedBPPoints()
    {
        AddExp(_currentEarnedPointsCount);
        Log.Info($"BattlePassEarner SendRewardedBPPoints: {_currentEarnedPointsCount}");
    }

    private void OnEnemyUnitDead(UnitBase enemy)
    {
        if (!IsEvent || _enemyKillThresholds is null)
        {
            return;
        }

        logger.Log("StartBattle OnEnemyUnitDead");
        // The kill is counted inside this log text, so removing the line would stop the counting.
        logger.Log($"Enemy killed: {++_currentKillCount}");
        // With shares of 2 and 3, the second kill earns one point and the fifth another; after the
        // last share the length check ends the earning.
        if (_currentEarnedPointsCount < _enemyKillThresholds.Length
            && _currentKillCount >= _enemyKillThresholds[_currentEarnedPointsCount])
        {
            _currentEarnedPointsCount++;
            _currentKillCount = 0;
            // Only a field that is currently subscribed draws the effect.
            _battleField?.VFXProxy.SpawnBattlePassPoint(enemy.DeathPosition);
            _vedoDuzuBattleField?.VFXProxy.SpawnBattlePassPoint(enemy.DeathPosition);
        }
    }
}
