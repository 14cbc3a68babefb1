namespace Wickerfell.Game.UI.ShopAndEvents.PassRows;

/// <summary>What one reward cell of a pass shows.</summary>
public sealed record PassViewDTO(Sprite? Sprite, uint RewardValue, bool CanTake, bool IsTaken);
