using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.UI.Collection.Cards.Cells;
using Wickerfell.Game.UI.Collection.Skills.Cells;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.Framework.Lists;

/// <summary>Makes the repeated items of the list screens. Items are not pooled: reclaiming one destroys it.</summary>
public interface IUIFactory
{
    Plug GetShopItemPlug(Node parent);

    CardItemView GetCard(Node parent);

    CardView GetCardView(Node parent);

    TutorialPointerView GetTutorialPointer(Node parent);

    SkillItemView GetSkillItemView(Node parent);

    void Reclaim(Plug plug);

    void Reclaim(ShopItemView view);

    void Reclaim(CardItemView view);

    void Reclaim(CardView view);

    void Reclaim(TutorialPointerView pointer);

    void Reclaim(SkillItemView view);

    /// <summary>Null when no template has that view id, or when the template is not a <typeparamref name="T"/>.</summary>
    T? GetShopItem<T>(int id, Node parent) where T : ShopItemView;
}
