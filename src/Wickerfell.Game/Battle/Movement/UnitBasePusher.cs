/*
 * Checks a warrior at most every 0.1 seconds while it is marked as inside its base. One that
 * stands still is sent to a point one unit past the boundary; once across, it is unmarked, told to
 * move to where it already is, and reported through the event.
 */
namespace Wickerfell.Game.Battle.Movement;

/// <summary>Sees to it that a new warrior walks out of its base, even with an enemy already in reach.</summary>
public sealed class UnitBasePusher(IMovable movable)
{
    private const float CheckInterval = 0.1f;
    private const float Offset = 1f;

    private float _baseBoundaryX;
    private float _outwards;
    private double _nextCheckTime;

    public event Action? OnUnitPushedOut;

    public bool IsInsideBase { get; private set; }

    public void Initialize(float baseBoundaryX, bool isLeftSide, bool isInsideBase) =>
        (_baseBoundaryX, _outwards, IsInsideBase) = (baseBoundaryX, isLeftSide ? 1 : -1, isInsideBase);

    public void SetInsideBase(bool isInsideBase) => IsInsideBase = isInsideBase;

    public void GameUpdate()
    {
        if (!IsInsideBase || Time.Now < _nextCheckTime)
        {
            return;
        }

        _nextCheckTime = Time.Now + CheckInterval;
        // The sign lets one test serve both sides: on the right, a boundary of 3 and an x of 2.9
        // give -0.1 * -1 = 0.1, so it is out.
        if ((movable.Position.X - _baseBoundaryX) * _outwards >= 0)
        {
            SetInsideBase(false);
            movable.Move(movable.Position);
            OnUnitPushedOut?.Invoke();
        }
        else if (!movable.IsMoving)
        {
            movable.Move(movable.Position with { X = _baseBoundaryX + Offset * _outwards });
        }
    }
}
