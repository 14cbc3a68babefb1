/*
 * Fills a popup with one section per boost source and one row per listed boost. Construct must
 * come before Show, since Show takes its services from there. Each row gets its own presenter,
 * which lives until the popup is destroyed.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Progression.BoostInfo;

/// <summary>Lists the active boosts of up to two sources.</summary>
[Template(Key)]
public sealed class BoostPopup : PopupView
{
    public const string Key = "BoostPopup";

    private readonly BoostInfoContainerListView _sections = new(Theme.Column().FillWidth().Node);
    private readonly Subscriptions _presenters = new();
    private (IBoostPopupPresenter Presenter, BoostDataPresenter.Factory Factory) _services;

    public BoostPopup(Node node) : base(node, "Boosts") => Body.With(_sections);

    public void Construct(IAudioService audioService, IBoostPopupPresenter popupPresenter, BoostDataPresenter.Factory factory)
    {
        _services = (popupPresenter, factory);
        CloseOnCancel(audioService);
    }

    /// <summary>
    /// The sections are filled before the popup is presented, main source first; a source of None
    /// adds no section.
    /// </summary>
    public Task<bool> Show(BoostSource mainSource, BoostSource subSource)
    {
        InitBoostContainer(mainSource);
        InitBoostContainer(subSource);
        return Present();
    }

    protected override void OnDestroyed() => _presenters.Dispose();

    /// <summary>
    /// A multiplier of 1 changes nothing and is left out, except for all-unit damage and health,
    /// which are listed at whatever value they have.
    /// </summary>
    private static bool IsListed(BoostModel model) =>
        model.Value > 1 || model.Type is BoostType.AllUnitDamage or BoostType.AllUnitHealth;

    private void InitBoostContainer(BoostSource source)
    {
        if (source == BoostSource.None)
        {
            return;
        }

        var section = _sections.SpawnElement();
        section.SetName(source.ToName());
        foreach (var model in _services.Presenter.GetBoosts(source).Where(IsListed))
        {
            var presenter = _services.Factory.Create(model, section.BoostInfoListView.SpawnElement(), "{0} x{1}");
            presenter.Initialize();
            // Kept so that OnDestroyed can dispose the presenter along with the view.
            _presenters.Add(presenter.Dispose);
        }
    }
}
