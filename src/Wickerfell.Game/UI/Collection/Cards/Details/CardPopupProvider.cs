/*
 * Loads a CardPopup by its key through the base class, then hands it the presenter and services
 * before it is shown.
 */
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Collection.Cards.Details;

public interface ICardPopupProvider
{
    Task<Disposable<CardPopup>> Load();
}

public sealed class CardPopupProvider(CardPopupPresenter presenter, CollectionServices services)
    : PopupProvider<CardPopup>(CardPopup.Key), ICardPopupProvider
{
    protected override void Construct(CardPopup view) => view.Construct(presenter, services);
}
