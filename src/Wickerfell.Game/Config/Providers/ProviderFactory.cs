using Wickerfell.Game.Battle.Hub;

namespace Wickerfell.Game.Config.Providers;

/// <summary>Makes a game mode's data provider on first request and keeps it.</summary>
public abstract class ProviderFactory<TProvider>
{
    private readonly Dictionary<GameMode, TProvider> _cachedProviders = [];

    public TProvider GetProvider(GameMode gameMode) => _cachedProviders.TryGetValue(gameMode, out var provider)
        ? provider
        : _cachedProviders[gameMode] = CreateProvider(gameMode);

    protected abstract TProvider CreateProvider(GameMode gameMode);
}
