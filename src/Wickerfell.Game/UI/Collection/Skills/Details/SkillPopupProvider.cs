/*
 * Loads the popup of one skill, binds it to a presenter and the shared services in Construct, and
 * holds it until the player leaves. Show runs that whole path for callers such as a clicked slot.
 */
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Collection.Skills.Details;

public interface ISkillPopupProvider
{
    Task<Disposable<SkillPopup>> Load();
}

public sealed class SkillPopupProvider(SkillPopupPresenter presenter, CollectionServices services)
    : PopupProvider<SkillPopup>(SkillPopup.Key), ISkillPopupProvider
{
    /// <summary>Shows a skill's popup until the player closes it. The skill is no longer new afterwards.</summary>
    public static async Task Show(SkillModel model, SkillSlotContainer slots, CollectionServices services)
    {
        model.SetNew(false);
        // The using releases the popup even when the wait for its exit throws.
        using var popup = await new SkillPopupProvider(new SkillPopupPresenter(model, slots, services.Logger), services).Load();
        await popup.Value.ShowDetailsAndAwaitForExit();
    }

    protected override void Construct(SkillPopup view) => view.Construct(presenter, services);
}
