namespace Wickerfell.Game.Shell.Loading;

public enum LoadingScreenType
{
    Simple,
    Transparent,
    DarkFade,
    BlackToClear,
}

public interface ILoadingData
{
    LoadingScreenType Type { get; }
    Queue<ILoadingOperation> Operations { get; }
}

/// <summary>A queue of operations and the kind of screen that hides them.</summary>
public sealed record SimpleLoadingData(LoadingScreenType Type, Queue<ILoadingOperation> Operations) : ILoadingData;
