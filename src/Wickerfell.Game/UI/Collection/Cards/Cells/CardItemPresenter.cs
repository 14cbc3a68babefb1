/*
 * Connects a CardModel to its cell. A nested CardPresenter handles the face, while this class
 * refreshes the bar, the count text and the upgrade mark whenever the record's count or level
 * changes. Call one of the two initialise methods once, and Dispose at the end.
 */
using Wickerfell.Game.State.Collections;
using Wickerfell.Game.UI.Collection.Cards.Details;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Collection.Cards.Cells;

/// <summary>Keeps a card's cell in step with its saved record, in the grid or at the top of its popup.</summary>
public sealed class CardItemPresenter(CardModel model, CardItemView view, CollectionServices services) : IDisposable
{
    private readonly CardPresenter _face = new(model, view.CardView);
    private readonly SingleFlow _popup = new();

    public CardModel Model => model;
    public CardItemView View => view;

    public void Initialize()
    {
        InitializeNotClickable();
        view.CardClicked += OnCardClicked;
    }

    /// <summary>
    /// Used on its own by CardPopup, where a click must not open the same popup again.
    /// </summary>
    public void InitializeNotClickable()
    {
        _face.Initialize();
        model.Card.CountChanged += OnStateChanged;
        model.Card.OnLevelUp += OnLevelChanged;
        OnStateChanged();
    }

    public void Dispose()
    {
        _face.Dispose();
        model.Card.CountChanged -= OnStateChanged;
        model.Card.OnLevelUp -= OnLevelChanged;
        // Removing a handler that was never added does nothing, so this also suits the start
        // without clicks.
        view.CardClicked -= OnCardClicked;
    }

    /// <summary>
    /// A new level changes the number of copies needed, so the bar must be redrawn too.
    /// </summary>
    private void OnLevelChanged(Card card) => OnStateChanged();

    private void OnStateChanged()
    {
        view.SetProgressValue(model.ProgressValue);
        // The text is not capped but the bar is: 7 copies of 5 read 7/5 over a full bar.
        view.SetProgress($"{model.Card.Count}/{model.GetUpgradeCount()}");
        view.SetActiveUpgradeNotifier(model.IsReadyForUpgrade);
        view.SetBarColor(model.GetBarColor());
    }

    private void OnCardClicked() => _popup.Run(async () =>
    {
        services.Audio.PlayButtonSound();
        model.SetNew(false);
        using var popup = await new CardPopupProvider(new CardPopupPresenter(model), services).Load();
        await popup.Value.ShowDetailsAndAwaitForExit();
    });
}
