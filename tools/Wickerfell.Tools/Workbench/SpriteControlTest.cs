/*
 * Walks through a fixed table of sprite loads, one per press of a single button. A press takes the
 * next index and runs that row's loader, and the sprite lands in the image of the same index.
 * Success relabels the button for the next row; a null result logs the row's error and ends the
 * run there.
 */
namespace Wickerfell.Tools.Workbench;

/// <summary>A reference to an atlas.</summary>
public sealed record AssetReferenceAtlas(string AssetGUID)
{
    public async Task<IReadOnlyList<Sprite>> Load() => await GameHost.Current.Assets.Load<IReadOnlyList<Sprite>>(AssetGUID);
}

/// <summary>Loads one more sprite at each press, every time by another road through the catalogue.</summary>
public sealed class SpriteControlTest : Component
{
    private static readonly AssetReferenceAtlas Sheet = new("cards");
    private static readonly AssetReferenceAtlas Atlas = new("shop");

    /// <summary>
    /// Next is the label shown once this row has loaded, so it names the following press, while
    /// Error belongs to this row's own load.
    /// </summary>
    private static readonly (Func<Task<Sprite?>> Load, string Next, string Error)[] Steps =
    [
        (() => Single("icons/star"), "Change with sheet list", "no sprites here."),
        (async () => (await Sheet.Load()).ElementAtOrDefault(5), "Change with atlas", "no sheets here."),
        (() => Named(Atlas, "gems-3"), "Change with sprite sub-object ref", "no atlases here."),
        (() => Single("cards/tin-bell"), "Change with atlas sub-object ref", "no sprite in sheet here."),
        (() => Single("shop/coins-1"), "Change with sprite[name]", "no sprite in atlas here."),
        (() => Named(Sheet, "war-drum"), "Change with atlas[name]", "no sprite in sheet here."),
        (() => Named(Atlas, "feed-2"), "The End", "no sprite in atlas here."),
    ];

    private readonly ThemedButton _button = Theme.Button("Change", Tone.Neutral).Sized(800, 96);
    private readonly Image[] _renderers = [.. Steps.Select(_ => Theme.Icon(120))];
    private int _presses;

    public SpriteControlTest(Node node) : base(node)
    {
        new Stack(node, Axis.Vertical).Padded(20).FillWidth().On(Plates.Panel).With(Theme.Row(_renderers).Spaced(12), _button);
        // The post-increment hands over the old count, so the first press runs step 0.
        _button.Clicked += () => Change(_presses++).Forget();
    }

    private static async Task<Sprite?> Single(string key) => await GameHost.Current.Assets.Load<Sprite>(key);

    /// <summary>
    /// Loads the whole atlas and takes the first sprite with that name, or null if none matches.
    /// </summary>
    private static async Task<Sprite?> Named(AssetReferenceAtlas atlas, string name) =>
        (await atlas.Load()).FirstOrDefault(sprite => sprite.Name == name);

    private async Task Change(int step)
    {
        // Switched off before the await, so a second press cannot start another step while this
        // one loads.
        _button.Interactable = false;
        if ((_renderers[step].Sprite = await Steps[step].Load()) is null)
        {
            // Returning here leaves the button off, so later steps are not reached.
            Log.Error(Steps[step].Error);
            return;
        }

        (_button.Label.Text, _button.Interactable) = (Steps[step].Next, step + 1 < Steps.Length);
    }
}
