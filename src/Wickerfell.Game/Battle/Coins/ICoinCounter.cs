namespace Wickerfell.Game.Battle.Coins;

/// <summary>The coins collected in a battle, until they are banked.</summary>
public interface ICoinCounter
{
    /// <summary>Carries the new total.</summary>
    event Action<float>? CoinsChanged;

    /// <summary>Carries the coins just added.</summary>
    event Action<float>? CoinsCollected;

    float Coins { get; }
    float CoinsRatio { get; }
    float MaxCoinsPerBattle { set; }

    void AddCoins(float amount);
    void ChangeFactor(int factor);
    void Cleanup();
    void MultiplyCoins(int multiplier);
}
