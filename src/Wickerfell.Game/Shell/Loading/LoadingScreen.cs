namespace Wickerfell.Game.Shell.Loading;

/// <summary>Covers the game while operations run. It takes all input for as long as it exists, even when unseen.</summary>
[Template(AssetId)]
public sealed partial class LoadingScreen : Component, IUpdatable
{
    public const string AssetId = "LoadingScreen";

    private const float BarSpeed = 2.5f;

    private readonly Canvas _canvas;
    private readonly AlphaGroup _canvasGroup;
    private readonly Node _simpleScreen;
    private readonly Node _darkScreen;
    private readonly Bar _progressFill;
    private readonly Label _loadingInfo;
    private float _targetProgress;

    public string Info => _loadingInfo.Text;

    public async Task Load(Queue<ILoadingOperation> operations, LoadingScreenType type)
    {
        _simpleScreen.Active = type == LoadingScreenType.Simple;
        _darkScreen.Active = !_simpleScreen.Active;
        _canvasGroup.Alpha = type is LoadingScreenType.Simple or LoadingScreenType.BlackToClear ? 1 : 0;
        if (type == LoadingScreenType.DarkFade)
        {
            await PlayFadeAnimation(1, FadeSeconds(type));
        }

        await LoadOperations(operations);
        if (type != LoadingScreenType.Transparent)
        {
            await PlayFadeAnimation(0, FadeSeconds(type));
        }
    }

    public void Update()
    {
        UpdateProgressBar();

        // The simple screen's field covers every pixel, so that while it is fully up nothing beneath it is drawn.
        _canvas.IsOpaque = _simpleScreen.Active && _canvasGroup.Alpha >= 1;
    }

    private void UpdateProgressBar() =>
        _progressFill.Value = Math.Min(_targetProgress, _progressFill.Value + BarSpeed * Time.Delta);

    private static float FadeSeconds(LoadingScreenType type) => type switch
    {
        LoadingScreenType.Simple => 2,
        LoadingScreenType.BlackToClear => 1,
        _ => 0.25f,
    };

    private Task PlayFadeAnimation(float alpha, float seconds) => _canvasGroup.TweenAlpha(alpha, seconds).Ended;

    // Each operation fills its own share of the bar, so the bar never runs backwards.
    private async Task LoadOperations(Queue<ILoadingOperation> operations)
    {
        using (GameHost.Current.Stage.Busy())
        {
            foreach (var (index, operation) in operations.Index())
            {
                _loadingInfo.Text = operation.Description;
                await operation.Load(OnProgress);

                void OnProgress(float progress) => _targetProgress = (index + progress) / operations.Count;
            }
        }

        _targetProgress = 1;
    }
}
