/*
 * Runs one dungeon entry: it fills the view, keeps the shown keys or adverts up to date, and opens
 * the popup on a tap. Initialize must come first, as it subscribes to the dungeon's counts and the
 * view's clicks; Dispose undoes this. The popup's presenter and provider are created on the first
 * permitted tap and kept for later ones, so other methods treat them as possibly null.
 */
using Wickerfell.Engine.Injection;
using Wickerfell.Game.Battle.Dungeons;
using Wickerfell.Game.Monetization.Ads;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;
using Wickerfell.Game.UI.ShopAndEvents.Dungeons.Entry;
using Wickerfell.Game.UI.ShopAndEvents.Lists;

namespace Wickerfell.Game.UI.ShopAndEvents.Dungeons;

/// <summary>One entry of the Dungeons tab, and the popup that a tap on it opens.</summary>
public sealed class DungeonPresenter(
    IDungeonModel model,
    DungeonView view,
    DungeonStrategyFactory strategies,
    IUserContainer userContainer,
    IAdsService adsService,
    IAudioService audioService) : IDisposable
{
    private readonly Subscriptions _subscriptions = new();
    private AmountView? _amountView;
    private DungeonPopupPresenter? _popupPresenter;
    private DungeonPopupProvider? _provider;

    public DungeonView View => view;

    /// <summary>
    /// Worked out afresh on each read: with a required timeline of 3, a player on timeline 2 is
    /// locked out even if the model is not locked.
    /// </summary>
    private bool IsLocked => model.IsLocked || userContainer.State.TimelineState.TimelineNumber < model.RequiredTimeline;

    /// <summary>
    /// Meant to run once, since another run would subscribe the handlers again.
    /// </summary>
    public void Initialize()
    {
        view.SetLocked(IsLocked);
        view.SetName(model.Name);
        view.SetMainIcon(model.Icon);
        view.SetTimeline($"Timeline {model.RequiredTimeline}");
        view.SetRewardIcon(model.RewardIcon);

        var dungeon = model.Dungeon;
        _subscriptions.Add(h => dungeon.KeysCountChanged += h, h => dungeon.KeysCountChanged -= h, UpdateState);
        _subscriptions.Add(h => dungeon.VideosCountChanged += h, h => dungeon.VideosCountChanged -= h, UpdateState);
        _subscriptions.Add(h => view.Clicked += h, h => view.Clicked -= h, () => OnEntered().Forget());
        _popupPresenter?.Initialize();
        UpdateState();
    }

    /// <summary>An open popup hides with the menu while a dungeon runs, and comes back with it.</summary>
    public void OnScreeActiveChanged(bool isActive)
    {
        // Both the provider and its screen may be missing, when the popup was not opened yet or is
        // not loaded.
        _provider?.Screen?.SetActive(isActive);
        if (isActive)
        {
            _popupPresenter?.OnReturned();
        }
    }

    public void Dispose()
    {
        _subscriptions.Dispose();
        _popupPresenter?.Dispose();
    }

    private void UpdateState()
    {
        // Spawned on the first update and reused, so later updates do not add a second counter.
        _amountView ??= view.AmountListView.SpawnElement();
        // The advert stands in only when keys have run out, videos are left and one is ready: 0
        // keys and 2 of 3 videos show the advert icon with "2/3". If no advert is ready, the key
        // icon stays with its zero count.
        var entersByAdvert = model.KeysCount == 0 && model.VideosCount != 0 && adsService.IsAdReady(AdType.Rewarded);
        _amountView.SetIcon(entersByAdvert ? model.AdsIcon : model.KeyIcon);
        _amountView.SetAmount(
            entersByAdvert ? $"{model.VideosCount}/{model.MaxVideosCount}" : $"{model.KeysCount}/{model.MaxKeysCount}");
        // Stays tappable with no keys left; OnEntered turns a tap away only when the dungeon is
        // locked.
        view.SetInteractable(true);
    }

    private async Task OnEntered()
    {
        if (IsLocked)
        {
            return;
        }

        audioService.PlayButtonSound();
        _popupPresenter ??= new DungeonPopupPresenter(strategies, model, adsService);
        _provider ??= new DungeonPopupProvider(audioService, _popupPresenter);
        // The loaded popup is held until the player decides, then disposed as the method ends,
        // also if waiting throws.
        using var popup = await _provider.Load();
        await popup.Value.AwaitForDecision();
    }

    public sealed class Factory : Factory<IDungeonModel, DungeonView, DungeonPresenter>;
}
