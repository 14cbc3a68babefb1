/*
 * Carries one warrior's values and copies them onto the matching content warrior when a merge
 * calls ApplyTo.
 */
using Wickerfell.Game.Config.Campaign;

namespace Wickerfell.Game.Config.Mapping;

/// <summary>A warrior's numbers in the warriors document. Its weight and its weapon cannot be changed here.</summary>
public sealed record RemoteWarriorConfig(
    int Id,
    float Health,
    float Speed,
    float Price,
    int FoodPrice,
    int CoinsPerKill,
    float PlayerHealthMultiplier,
    float EnemyHealthMultiplier,
    float AttackPerSecond,
    float AttackDistance,
    string? FBConfigId) : IRemoteRecord<WarriorConfig>
{
    /// <summary>
    /// No member is marked as required, so a record has to be complete: if the content has a Speed
    /// of 2 and the record leaves the key out, the warrior ends up with 0.
    /// </summary>
    public void ApplyTo(WarriorConfig warrior)
    {
        warrior.Price = Price;
        warrior.Health = Health;
        warrior.Speed = Speed;
        warrior.FoodPrice = FoodPrice;
        warrior.CoinsPerKill = CoinsPerKill;
        warrior.PlayerHealthMultiplier = PlayerHealthMultiplier;
        warrior.EnemyHealthMultiplier = EnemyHealthMultiplier;
        warrior.AttackPerSecond = AttackPerSecond;
        warrior.AttackDistance = AttackDistance;
        warrior.FBConfigId = FBConfigId;
    }
}
