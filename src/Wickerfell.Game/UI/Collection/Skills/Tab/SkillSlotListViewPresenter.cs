/*
 * Creates and starts a presenter for each slot that has a view with the same id, and collects
 * their Dispose calls so that one call ends them together. Call Initialize once per instance,
 * since another call would add a second presenter to the same views.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Collection.Skills.Tab;

/// <summary>Pairs each slot with the view of the same id.</summary>
public sealed class SkillSlotListViewPresenter(SkillSlotContainer slots, SkillSlotListView view, CollectionServices services)
    : IDisposable
{
    private readonly Subscriptions _presenters = new();

    public void Initialize()
    {
        foreach (var slot in slots.GetSlots())
        {
            // A slot without a view is skipped.
            if (view.Views.FirstOrDefault(slotView => slotView.Id == slot.Id) is { } slotView)
            {
                var presenter = new SkillSlotPresenter(slot, slotView, slots, services);
                presenter.Initialize();
                _presenters.Add(presenter.Dispose);
            }
        }

        services.Logger.Log("SKILL SLOT LIST VIEW PRESENTER INITIALIZED", DebugStatus.Info);
    }

    public void Dispose()
    {
        _presenters.Dispose();
        services.Logger.Log("SKILL SLOT LIST VIEW PRESENTER DISPOSED", DebugStatus.Info);
    }
}
