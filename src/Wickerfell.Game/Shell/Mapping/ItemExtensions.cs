namespace Wickerfell.Game.Shell.Mapping;

public static class ItemExtensions
{
    /// <summary>The game's model of a live-operations item. An unknown kind of item becomes gems.</summary>
    public static ItemLocal ToLocal(this LiveOpsItem? item) => item switch
    {
        MoneyItem money => new MoneyItemLocal(money.IntId, money.Icon, (CurrencyType)money.CurrencyType),
        KeyItem key => new KeyItemLocal(key.IntId, "VedoDuzuKey", (DungeonType)key.DungeonType),
        CardItem card => new CardItemLocal(card.IntId, "CardsIcon"),
        _ => MoneyItemLocal.Default,
    };
}
