/*
 * Copies a CardModel's look to a CardView once in Initialize, then follows level and new-mark
 * changes through events until Dispose. The appearance methods make the face visible and start its
 * animation.
 */
using Wickerfell.Game.State.Collections;

namespace Wickerfell.Game.UI.Collection.Cards.Cells;

/// <summary>Shows one card on a card face.</summary>
public sealed class CardPresenter(CardModel model, CardView view) : IDisposable
{
    public bool IsNew => model.IsNew;
    public bool IsHighestCardType => model.IsHighest;
    public bool NeedIlluminationAnimation => IsNew || IsHighestCardType;

    public void Initialize()
    {
        model.Card.OnLevelUp += OnLevelUp;
        model.NewMarkChanged += OnNewMarkChanged;
        view.SetColor(model.GetColor(), model.GetMaterial());
        view.SetIcon(model.Icon);
        view.SetNew(model.IsNew);
        // Called directly because the event reports later changes only, and the label needs its
        // first text.
        OnLevelUp(model.Card);
    }

    public void PlaySimpleAppearanceAnimation()
    {
        // Comes first because the animation leaves the face's opacity alone, so a hidden face
        // would play unseen.
        view.Show();
        view.PlaySimpleAppearanceAnimation();
    }

    public void PlayRippleAppearanceAnimation(Action? callback)
    {
        view.Show();
        view.PlayRippleAppearanceAnimation(callback);
    }

    public void Dispose()
    {
        model.Card.OnLevelUp -= OnLevelUp;
        model.NewMarkChanged -= OnNewMarkChanged;
    }

    private void OnLevelUp(Card card) => view.SetLevel($"Level {card.Level}");

    private void OnNewMarkChanged() => view.SetNew(false);
}
