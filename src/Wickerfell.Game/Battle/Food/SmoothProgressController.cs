/*
 * Runs one fill animation at a time: SetProgressSmooth records it and Tick plays it, leaving the
 * image alone once it is over.
 */
namespace Wickerfell.Game.Battle.Food;

/// <summary>Moves an image's fill from one value to another at an even pace, on the battle's clock.</summary>
public sealed class SmoothProgressController(Image progressBar)
{
    private float _startProgress;
    private float _targetProgress;
    private float _duration;
    private float _elapsedTime;
    private bool _isAnimating;

    public void SetActive(bool isActive) => progressBar.Node.Active = isActive;

    /// <summary>
    /// Replaces a running animation; the image first changes at the next Tick.
    /// </summary>
    public void SetProgressSmooth(float start, float target, float duration) =>
        (_startProgress, _targetProgress, _duration, _elapsedTime, _isAnimating) = (start, target, duration, 0, true);

    public void Tick(float deltaTime)
    {
        if (_isAnimating)
        {
            _elapsedTime += deltaTime;
            // Decided before the fill is set, so the last step lands exactly on the target and a
            // zero duration is never divided by.
            _isAnimating = _elapsedTime < _duration;
            progressBar.FillAmount =
                _isAnimating ? float.Lerp(_startProgress, _targetProgress, _elapsedTime / _duration) : _targetProgress;
        }
    }
}
