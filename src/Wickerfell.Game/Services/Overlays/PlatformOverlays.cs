/*
 * Shows the store, consent, review and advert windows and turns the player's click into the result
 * of a task. The three dialogs go through Ask, which builds a popup and lets each button complete
 * a shared answer. Ask and the advert both end in Show, which adds the window to the persistent
 * scene, waits for the answer and destroys the window.
 */
using Wickerfell.Game.UI.Framework.Animations;
using Wickerfell.Platform;
using Wickerfell.Platform.Adverts;
using Wickerfell.Platform.Store;

namespace Wickerfell.Game.Services.Overlays;

/// <summary>Puts the local services' windows over everything, in a scene that is never unloaded.</summary>
public sealed class PlatformOverlays : IPlatformOverlays
{
    private const int MostStars = 5;

    public Task<bool> ConfirmPurchaseAsync(StoreProduct product) => Ask(
        "StoreDialog",
        "Store",
        [
            Theme.Column(Theme.Heading(product.Title).Tall(80).FillWidth(), Theme.Text(Styles.Giant, product.PriceText))
                .Spaced(0).Padded(28).FillWidth().On(Plates.Sky),
            Theme.Body("This purchase is simulated.\nNo money is charged."),
        ],
        (Theme.Button("Cancel", Tone.Neutral), false),
        (Theme.Button("Buy", Tone.Confirm), true));

    public Task<bool> AskConsentAsync() => Ask(
        "ConsentBanner",
        "Your privacy",
        [
            Theme.Icon("icons/shield", 200),
            Theme.Body("May Wickerfell use notes on how you play for its adverts and statistics?"),
            Theme.Caption("They are kept on this computer.\nNothing is sent anywhere."),
        ],
        (Theme.Button("Decline", Tone.Neutral), false),
        (Theme.Button("Accept", Tone.Confirm), true));

    /// <summary>
    /// The stars and the button complete the same answer: the third star gives 3, and "Not now"
    /// gives null. The source is made here, and not in Ask, because the stars are content and not
    /// choices.
    /// </summary>
    public Task<int?> AskReviewAsync()
    {
        var answer = new TaskCompletionSource<int?>();
        var stars = Enumerable.Range(1, MostStars).Select(count =>
        {
            var star = Theme.Pressable(Theme.Icon("icons/star", 144)).Sized(150).Named($"Star{count}");
            star.Clicked += () => answer.TrySetResult(count);
            return star;
        });
        return Ask(
            "ReviewPrompt",
            "Rate Wickerfell",
            [Theme.Row(stars).Spaced(12), Theme.Body("How many stars does it deserve?\nYour rating stays on this computer.")],
            answer,
            (Theme.Button("Not now", Tone.Neutral), null));
    }

    /// <summary>
    /// The advert brings its own layout and answer, so it skips Ask; the result is true only if it
    /// was closed after running its full time.
    /// </summary>
    public Task<bool> ShowAdvertAsync(AdFormat format, float seconds, Action clicked) =>
        Show(new HouseAdvert(new Node("Advert"), format, seconds, clicked), advert => advert.Closed);

    /// <summary>
    /// For dialogs that only their buttons can answer, so nobody else needs the source.
    /// </summary>
    private static Task<T> Ask<T>(string name, string title, IElement[] content, params (Button Button, T Answer)[] choices) =>
        Ask(name, title, content, new TaskCompletionSource<T>(), choices);

    /// <summary>
    /// The buttons form the last row, in the order of the choices. Content may complete the answer
    /// as well, as the review's stars do.
    /// </summary>
    private static Task<T> Ask<T>(
        string name, string title, IElement[] content, TaskCompletionSource<T> answer, params (Button Button, T Answer)[] choices)
    {
        var node = new Node(name);
        var popup = Theme.Popup(node, title, [.. content, Theme.Row(choices.Select(choice => choice.Button))]).Toned(Tone.Wood);
        popup.Canvas.SortOrder = Layer.Platform;
        foreach (var choice in choices)
        {
            // TrySetResult lets the first click win; a later one is ignored, where SetResult would
            // throw.
            choice.Button.Clicked += () => answer.TrySetResult(choice.Answer);
        }

        // It answers only once it has grown in, so that the second half of a double click buys nothing.
        popup.Group.Interactable = false;
        // The whole group stays inert until the animation calls back, so stars in the content are
        // held off just like the buttons.
        new PopupAppearanceAnimation(node, popup.Window).PlayShow(() => popup.Group.Interactable = true);
        return Show(node, _ => answer.Task);
    }

    /// <summary>
    /// Owns the window from here on: it is in the scene only while the answer is pending, and is
    /// hidden and destroyed before the caller gets the result.
    /// </summary>
    private static async Task<T> Show<TWindow, T>(TWindow window, Func<TWindow, Task<T>> answer) where TWindow : IElement
    {
        GameHost.Current.Scenes.Persistent.Root.Add(window);
        var result = await answer(window);
        window.Hidden().Node.Destroy();
        return result;
    }
}
