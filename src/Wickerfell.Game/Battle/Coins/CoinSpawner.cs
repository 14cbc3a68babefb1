/*
 * Launches each coin with its amount and itself as the receiver, so the coin's own arrival calls
 * OnCoinCollected, which credits the counter.
 */
using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.Battle.Coins;

public interface ICoinSpawner
{
    void SpawnLootCoin(Vector2 position, float amount);
}

public interface ICoinCollectReceiver
{
    void OnCoinCollected(float amount);
}

/// <summary>Drops loot on the field. A coin counts only when it has flown to the counter.</summary>
public sealed class CoinSpawner(ICoinFactory coinFactory, IAudioService audioService, ICoinCounter coinCounter)
    : ICoinSpawner, ICoinCollectReceiver
{
    private Vector2 _coinCounterPosition;

    /// <summary>
    /// Call it before the first drop: each coin copies the position when spawned, so a later change
    /// does not redirect coins already in the air.
    /// </summary>
    public void Init(Vector2 coinCounterPosition) => _coinCounterPosition = coinCounterPosition;

    public void SpawnLootCoin(Vector2 position, float amount)
    {
        audioService.PlayCoinDropSound();
        var coin = coinFactory.GetLootCoin();
        // Set before Jump, which reads it as the starting point of the hop.
        coin.Position = position;
        coin.Init(amount, _coinCounterPosition, this);
        coin.Jump();
    }

    public void OnCoinCollected(float amount)
    {
        audioService.PlayCoinCollectSound();
        coinCounter.AddCoins(amount);
    }
}
