/*
 * Tracks the level, spare copies and slot of a card, raising an event after each change of level
 * or count. LevelUp leaves Count alone, so the caller takes the spent copies separately through
 * RemoveCard.
 */
namespace Wickerfell.Game.State.Collections;

/// <summary>One owned card.</summary>
public sealed class Card
{
    public event Action<Card>? OnLevelUp;
    public event Action? CountChanged;

    public int Id { get; set; }
    public int Level { get; set; }

    /// <summary>Spare copies, which pay for the next level.</summary>
    public int Count { get; set; }

    public bool Equipped { get; set; }
    public int EquippedSlot { get; set; }

    public void LevelUp()
    {
        Level++;
        OnLevelUp?.Invoke(this);
    }

    public void AddCard(int amount)
    {
        Count += amount;
        CountChanged?.Invoke();
    }

    public void RemoveCard(int amount) => AddCard(-amount);
}
