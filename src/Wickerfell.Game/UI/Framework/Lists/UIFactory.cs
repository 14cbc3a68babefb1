/*
 * Creates list items under a given parent and destroys them when they are reclaimed. The fixed
 * kinds are constructed directly, while shop items are built from a template chosen by id. Each
 * item is given this factory as its OriginFactory before it joins the parent. As nothing is
 * pooled, a view must not be used again after Reclaim.
 */
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.UI.Collection.Cards.Cells;
using Wickerfell.Game.UI.Collection.Skills.Cells;
using Wickerfell.Game.UI.ShopAndEvents.Lists;
using Wickerfell.Game.UI.ShopAndEvents.RowViews;

namespace Wickerfell.Game.UI.Framework.Lists;

/// <inheritdoc cref="IUIFactory"/>
public sealed class UIFactory : IUIFactory
{
    public Plug GetShopItemPlug(Node parent) => parent.Add(new Plug(new Node("Plug")) { OriginFactory = this });

    public CardItemView GetCard(Node parent) => parent.Add(new CardItemView(new Node("Card")) { OriginFactory = this });

    public CardView GetCardView(Node parent) => parent.Add(new CardView(new Node("CardFace")) { OriginFactory = this });

    public SkillItemView GetSkillItemView(Node parent) =>
        parent.Add(new SkillItemView(new Node("Skill")) { OriginFactory = this });

    public TutorialPointerView GetTutorialPointer(Node parent) =>
        parent.Add(new TutorialPointerView(new Node("Pointer")) { OriginFactory = this });

    public T? GetShopItem<T>(int id, Node parent) where T : ShopItemView
    {
        // A missing template is logged as an error; a template of another type, below, gives null
        // without a log entry.
        if (ShopItemTemplates.Build(id) is not { } view)
        {
            Log.Error($"Prefab for type {id} not found.");
            return null;
        }

        view.OriginFactory = this;
        // A view of the wrong type is not added to the parent, so it does not turn up in the list.
        return view is T wanted ? parent.Add(wanted) : null;
    }

    public void Reclaim(Plug plug) => Destroy(plug);

    public void Reclaim(ShopItemView view) => Destroy(view);

    public void Reclaim(CardItemView view) => Destroy(view);

    public void Reclaim(CardView view) => Destroy(view);

    public void Reclaim(TutorialPointerView pointer) => Destroy(pointer);

    public void Reclaim(SkillItemView view) => Destroy(view);

    // Hidden at once, so that its replacement does not share a row with it for a frame.
    private static void Destroy(Component item) => item.Node.Hidden().Destroy();
}
