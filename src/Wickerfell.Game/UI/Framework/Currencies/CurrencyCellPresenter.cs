/*
 * Links a bank cell to a counter on the screen. Initialize registers the view's icon as the
 * attractor for its kind, shows the current amount and subscribes to the cell; from then on gains,
 * spends and other changes each reach their own method of the view. Arriving particles trigger a
 * sound and a vibration. Dispose undoes the subscriptions and the registration.
 */
using Wickerfell.Game.Config.Repositories;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Formatting;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.UI.Framework.Currencies;

/// <summary>Keeps one counter on the amount of one cell of the bank, and makes it the target of that currency's sprays.</summary>
public sealed class CurrencyCellPresenter(
    CurrencyCell cell,
    CurrencyView view,
    IIconConfigRepository config,
    IParticleAttractorRegistry registry,
    IAudioService audioService,
    IHapticService haptic) : IDisposable
{
    public CurrencyCell Cell { get; private set; } = cell;

    public CurrencyView View { get; private set; } = view;

    private AttractableParticleType ParticleType => View.Attractor.ParticleAttractableType;

    /// <summary>
    /// Must unsubscribe while Cell and View still name the old pair. The new pair is neither shown
    /// nor listened to until Initialize is called.
    /// </summary>
    public void SetData(CurrencyCell newCell, CurrencyView newView)
    {
        Unsubscribe();
        (Cell, View) = (newCell, newView);
    }

    public void Initialize()
    {
        // Removing a handler that isn't attached does nothing, so a repeated Initialize still
        // leaves one handler per event instead of two.
        Unsubscribe();
        registry.Register(ParticleType, View.Attractor.Attractor);
        View.Attractor.Attractor.Attracted += OnAttracted;
        View.SetIcon(config.GetCurrencyIconFor(Cell.Type));
        View.SetupCurrency(Format(Cell.Amount));
        Cell.OnAmountAdded += OnAdded;
        Cell.OnAmountSpent += OnSpent;
        Cell.OnAmountChanged += OnChanged;
    }

    public void Dispose()
    {
        Unsubscribe();
        registry.TryDeregister(ParticleType);
    }

    private void Unsubscribe()
    {
        View.Attractor.Attractor.Attracted -= OnAttracted;
        Cell.OnAmountAdded -= OnAdded;
        Cell.OnAmountSpent -= OnSpent;
        Cell.OnAmountChanged -= OnChanged;
    }

    /// <summary>
    /// The limit handed to ToCompactFormat; gems get a higher one than other currencies.
    /// </summary>
    private int GetThreshold() => Cell.Type == CurrencyType.Gems ? 9999 : 999;

    private string Format(double amount) => amount.ToCompactFormat(GetThreshold());

    /// <summary>
    /// Relies on the cell having added delta before it raises the event: with Amount 150 after a
    /// gain of 50, the view counts from 100 to 150.
    /// </summary>
    private void OnAdded(double delta) => View.AddCurrency(Cell.Amount - delta, delta, GetThreshold());

    private void OnSpent(double delta) => View.RemoveCurrency(Format(Cell.Amount));

    private void OnChanged(double amount) => View.ChangeCurrency(Format(amount));

    private void OnAttracted()
    {
        audioService.PlayVfxAttractSound(ParticleType);
        haptic.DoPopVibration();
    }
}
