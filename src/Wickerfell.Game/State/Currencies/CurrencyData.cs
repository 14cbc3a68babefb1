using Wickerfell.Game.UI.Framework.Currencies;

namespace Wickerfell.Game.State.Currencies;

public enum CurrencyType
{
    Coins,
    Gems,
    SkillsPetFeed,
    WeeklyPoint,
    BPPoint,
}

/// <summary>The unit of every price and reward: an amount of one currency, and where it comes from or goes to.</summary>
public record struct CurrencyData(CurrencyType Type, float Amount, ItemSource Source = ItemSource.None);
