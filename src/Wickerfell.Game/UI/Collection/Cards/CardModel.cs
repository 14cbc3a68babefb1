using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Config.Cards;
using Wickerfell.Game.Shell;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Collections;

namespace Wickerfell.Game.UI.Collection.Cards;

/// <summary>An owned card: its configuration, its saved record and two marks that are not saved.</summary>
public sealed class CardModel(CardConfig config, Card card)
{
    public event Action? NewMarkChanged;

    public Card Card => card;
    public int Id => card.Id;
    public Sprite? Icon => config.Icon;
    public CardType Type => config.Type;
    public string Name => config.Name;
    public string CardDescription => config.Derscription;
    public IReadOnlyList<Boost> Boosts => config.Boosts;

    /// <summary>Collected for the first time and not looked at yet.</summary>
    public bool IsNew { get; private set; }

    /// <summary>The first card of the highest rarity owned.</summary>
    public bool IsHighest { get; set; }

    public float ProgressValue => Math.Clamp((float)card.Count / GetUpgradeCount(), 0, 1);
    public bool IsReadyForUpgrade => card.Count >= GetUpgradeCount();

    public int GetUpgradeCount() => config.GetUpgradeCount(card.Level);

    public Color GetColor() => config.ColorIdentifier;

    /// <summary>The frame of the card's rarity.</summary>
    public Sprite? GetMaterial() => config.MaterialIdentifier;

    public Color GetBarColor() =>
        IsReadyForUpgrade ? Constants.ColorTheme.THEMED_PROGRESS_BAR_FULL : CardColorMapper.GetColorForType(CardType.Common);

    public string GetBarColorName() => IsReadyForUpgrade ? "FullProgressBar" : "ProgressBar";

    public void SetNew(bool isNew)
    {
        IsNew = isNew;
        NewMarkChanged?.Invoke();
    }

    public void SetHighest(bool isHighest) => IsHighest = isHighest;

    /// <summary>Spends the copies unchecked: ask <see cref="IsReadyForUpgrade"/> first.</summary>
    public void Upgrade()
    {
        card.RemoveCard(GetUpgradeCount());
        card.LevelUp();
    }

    public void IncreaseCount() => card.AddCard(1);

    /// <summary>A model of the same record with both marks off.</summary>
    public CardModel CreateClone() => new(config, card);
}
