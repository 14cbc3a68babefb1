/*
 * Sums the coins of a battle, multiplying each addition by the current factor and telling
 * listeners first the new total, then the gain.
 */
namespace Wickerfell.Game.Battle.Coins;

/// <summary>The battle's purse. Only additions are announced; multiplying and emptying it are silent.</summary>
public sealed class CoinCounter : ICoinCounter
{
    private int _factor = 1;

    public event Action<float>? CoinsChanged;
    public event Action<float>? CoinsCollected;

    public float Coins { get; private set; }
    public float MaxCoinsPerBattle { private get; set; }
    /// <summary>
    /// Zero without a positive maximum, which avoids dividing by zero; 30 coins of 120 give 0.25.
    /// </summary>
    public float CoinsRatio => MaxCoinsPerBattle > 0 ? Coins / MaxCoinsPerBattle : 0;

    public void AddCoins(float amount)
    {
        // With a factor of 2, adding 5 raises the purse by 10, and CoinsCollected carries 10.
        var delta = _factor * amount;
        Coins += delta;
        CoinsChanged?.Invoke(Coins);
        CoinsCollected?.Invoke(delta);
    }

    public void ChangeFactor(int factor) => _factor = factor;

    public void MultiplyCoins(int multiplier) => Coins *= multiplier;

    public void Cleanup() => Coins = 0;
}
