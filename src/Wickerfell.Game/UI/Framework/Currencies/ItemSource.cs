/*
 * Gives each source an explicit number, so reordering the members or inserting one leaves the
 * other values as they are; None is what a default ItemSource holds.
 */
namespace Wickerfell.Game.UI.Framework.Currencies;

/// <summary>Where a change of currency came from.</summary>
public enum ItemSource
{
    None = 0,
    Shop = 1,
    MiniShop = 2,
    FreeGemsPack = 3,
    AdsGemsPack = 4,
    Upgrade = 5,
    DailyTask = 6,
    Cards = 7,
    CoinsBundle = 8,
    Dungeons = 9,
    Skills = 10,
    FortuneSlotReward = 11,
    Evolve = 12,
    BattlePass = 13,
    RiviDedi = 14,
    CardsScreen = 15,
    BP = 16,
    Ad = 17,
    DailyQuest = 18,
    ClassicOffer = 19,
}
