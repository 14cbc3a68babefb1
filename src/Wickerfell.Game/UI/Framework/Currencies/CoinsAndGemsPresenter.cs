/*
 * Creates one CurrencyCellPresenter for coins and one for gems, each joining a bank cell to its
 * view in the header. Nothing is bound until Initialize runs; after that the cell presenters do
 * the work by listening to their cells.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Attractors;
using Wickerfell.Game.UI.Framework.Headers;

namespace Wickerfell.Game.UI.Framework.Currencies;

/// <summary>Binds the header's two counters to the bank.</summary>
public sealed class CoinsAndGemsPresenter(
    CurrencyBank bank,
    Header header,
    IConfigRepository config,
    IParticleAttractorRegistry registry,
    IAudioService audioService,
    IHapticService haptic) : IInitializable, IDisposable
{
    private readonly List<CurrencyCellPresenter> _presenters = [];

    public void Initialize()
    {
        Bind(CurrencyType.Coins, header.CurrenciesUI.CoinsView);
        Bind(CurrencyType.Gems, header.CurrenciesUI.GemsView);
    }

    /// <summary>
    /// The presenters are created here, so they must be released here too; that detaches their
    /// handlers and deregisters their attractors.
    /// </summary>
    public void Dispose() => _presenters.ForEach(presenter => presenter.Dispose());

    private void Bind(CurrencyType type, CurrencyView view)
    {
        var presenter = new CurrencyCellPresenter(
            bank.GetCell(type), view, config.IconConfigRepository, registry, audioService, haptic);
        // The constructor attaches nothing; this call registers the attractor and shows the first
        // amount.
        presenter.Initialize();
        _presenters.Add(presenter);
    }
}
