using Wickerfell.Game.Services.Audio;

namespace Wickerfell.Game.UI.Collection.Reveals;

/// <summary>
/// The opening of a pack: a hamper rattles and bursts, its contents appear one by one, and only then may the player go.
/// </summary>
public abstract partial class RevealScreen : Component
{
    private const float AppearanceDelay = 1;
    private const float CollectionAppearanceDelay = 0.2f;
    private const float IlluminationAnimationDelay = 0.2f;

    /// <summary>Starts one item's appearance; answers whether it is special and deserves a longer look.</summary>
    protected delegate bool Appearance();

    protected async Task<bool> Reveal(IAudioService audioService, IEnumerable<Appearance> items)
    {
        var exit = new TaskCompletionSource<bool>();
        _exitButton.Clicked += OnExitButtonClicked;
        RattleHamper();
        await Wait.Seconds(AppearanceDelay);
        BurstHamper();
        foreach (var appear in items)
        {
            audioService.PlayCardAppearanceSfx();
            if (appear())
            {
                await Wait.Seconds(IlluminationAnimationDelay);
            }

            await Wait.NextFrame();
            await Wait.Seconds(CollectionAppearanceDelay);
        }

        OfferExit();
        return await exit.Task;

        void OnExitButtonClicked()
        {
            _exitButton.RemoveAllListeners();
            audioService.PlayButtonSound();
            exit.SetResult(true);
        }
    }
}
