/*
 * Binds each row of the panel to the boost model of the sub source and opens the popup on a click.
 * Set the view and sub source before Initialize, which reads both once; the main source is read
 * only when the popup opens. Dispose undoes one Initialize.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Progression.BoostInfo;

/// <summary>Keeps a container's row of multipliers up to date and opens the boost popup from it.</summary>
public sealed class QuickBoostInfoPresenter(
    QuickBoostInfoPanel view,
    BoostDataPresenter.Factory factory,
    BoostContainer boosts,
    IAudioService audioService,
    IBoostPopupProvider popupProvider) : IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private readonly SingleFlow _popup = new();
    private BoostSource _mainSource;
    private BoostSource _subSource;

    /// <summary>
    /// Takes effect at the next Initialize; rows already bound stay with the old panel.
    /// </summary>
    public void SetView(QuickBoostInfoPanel panel) => view = panel;

    /// <summary>The source that the popup lists first.</summary>
    public void SetMainSource(BoostSource source) => _mainSource = source;

    /// <summary>The source that the panel shows and the popup lists second.</summary>
    public void SetSubSource(BoostSource source) => _subSource = source;

    public void Initialize()
    {
        // A local copy, so that the click handler is removed from the panel it was added to even
        // if SetView has changed the view since.
        var panel = view;
        foreach (var row in panel.Items)
        {
            // A row whose type has no model in this source is left as it was built.
            if (boosts.GetBoostModel(_subSource, row.BoostType) is { } model)
            {
                var presenter = factory.Create(model, row, "x{1}");
                presenter.Initialize();
                _subscriptions.Add(presenter.Dispose);
            }
        }

        _subscriptions.Add(h => panel.Clicked += h, h => panel.Clicked -= h, () => _popup.Run(ShowPopup));
    }

    public void Dispose() => _subscriptions.Dispose();

    private async Task ShowPopup()
    {
        audioService.PlayButtonSound();
        // The popup is released once Show has completed, also when it throws.
        using var popup = await popupProvider.Load();
        await popup.Value.Show(_mainSource, _subSource);
    }

    public sealed class Factory : Factory<QuickBoostInfoPanel, QuickBoostInfoPresenter>;
}
