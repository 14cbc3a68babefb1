/*
 * Stands between CardPopup and a CardModel: it offers the texts and values to show, merges the
 * record's two events into StateChanged and guards the upgrade. Events arrive only between
 * Initialize and Dispose.
 */
using Wickerfell.Game.BattleExtensions.Boosts;
using Wickerfell.Game.State.Collections;

namespace Wickerfell.Game.UI.Collection.Cards.Details;

/// <summary>The card popup's link to one card.</summary>
public sealed class CardPopupPresenter(CardModel model) : IDisposable
{
    public event Action? StateChanged;

    public CardModel Model => model;
    public bool IsReadyForUpgrade => model.IsReadyForUpgrade;
    public int Level => model.Card.Level;

    public void Initialize()
    {
        model.Card.OnLevelUp += OnLevelUp;
        model.Card.CountChanged += OnCountChanged;
    }

    public void Dispose()
    {
        model.Card.OnLevelUp -= OnLevelUp;
        model.Card.CountChanged -= OnCountChanged;
    }

    public string GetName() => model.Name;

    public string GetTypeName() => model.Type.ToString();

    public Color GetTypeColor() => model.GetColor();

    public string GetDescription() => model.CardDescription;

    public IReadOnlyList<Boost> GetBoosts() => model.Boosts;

    public void Upgrade()
    {
        // CardModel.Upgrade spends copies unchecked, so the test is repeated here. With 4 copies
        // of 5 needed, the call does nothing.
        if (IsReadyForUpgrade)
        {
            model.Upgrade();
        }
    }

    private void OnLevelUp(Card card) => StateChanged?.Invoke();

    /// <summary>
    /// Copies gained or spent can change IsReadyForUpgrade without any change of level.
    /// </summary>
    private void OnCountChanged() => StateChanged?.Invoke();
}
