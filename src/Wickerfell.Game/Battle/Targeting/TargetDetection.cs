/*
 * Turns sensor events into a current target for a warrior. Colliders that enter or leave are
 * resolved to targets through InteractionCache, and each such change picks the nearest again;
 * GameUpdate repeats the choice at intervals, since targets move and die without a sensor event.
 * Construct must come before any detection, and Cleanup undoes its subscriptions.
 */
using Wickerfell.Engine.Physics;
using Wickerfell.Game.Battle.Combat;
using Wickerfell.Game.Battle.Field;

namespace Wickerfell.Game.Battle.Targeting;

/// <summary>Keeps track of the enemies within a radius of a warrior, and picks the nearest.</summary>
public sealed class TargetDetection(Node node)
{
    private const float UPDATE_INTERVAL = 2f;

    private readonly TriggerObserver _triggerObserver = new(node);
    private readonly TargetCollection _targetCollection = new();
    private ITarget? _currentTarget;
    private float _timeSinceLastUpdate;

    /// <summary>Raised by every choice, even one that changes nothing or finds nobody.</summary>
    public event Action<ITarget?>? TargetUpdated;

    /// <summary>
    /// While this is null, colliders that enter or leave are ignored.
    /// </summary>
    public IInteractionCache? InteractionCache { get; set; }
    /// <summary>
    /// Checks IsActive again on each read, because the target may have gone inactive since the last
    /// choice.
    /// </summary>
    public bool HasTarget => _currentTarget is { IsActive: true };
    /// <summary>
    /// Without a target this is the zero vector, which looks like a real position, so check
    /// HasTarget first.
    /// </summary>
    public Vector2 TargetPosition => _currentTarget?.Transform.Position ?? Vector2.Zero;
    public IDamageable? TargetHealth => _currentTarget?.Damageable;
    public IReadOnlyList<ITarget> Targets => _targetCollection.Targets;

    public void Construct(int layer, float radius)
    {
        _triggerObserver.Construct(layer);
        _triggerObserver.SetSize(radius);
        _triggerObserver.TriggerEnter += OnTargetEnter;
        _triggerObserver.TriggerExit += OnTargetExit;
    }

    public void Enable() => _triggerObserver.Enabled = true;

    public void Disable() => _triggerObserver.Enabled = false;

    public void GameUpdate(float deltaTime)
    {
        // With nobody in reach the timer stands still and keeps what it has counted.
        if (_targetCollection.IsEmpty)
        {
            return;
        }

        _timeSinceLastUpdate += deltaTime;
        if (_timeSinceLastUpdate >= UPDATE_INTERVAL)
        {
            // The dead go first, so that the choice and Targets both reflect the living. At steps
            // of 0.5 seconds this runs on every fourth update; time beyond the interval is
            // dropped, not carried over.
            _targetCollection.UpdateTargets();
            UpdateCurrentTarget();
            _timeSinceLastUpdate = 0;
        }
    }

    public void Cleanup()
    {
        _triggerObserver.TriggerEnter -= OnTargetEnter;
        _triggerObserver.TriggerExit -= OnTargetExit;
        _targetCollection.Clear();
    }

    private void OnTargetEnter(Collider collider)
    {
        if (InteractionCache?.Get(collider) is { } target)
        {
            _targetCollection.Add(target);
            UpdateCurrentTarget();
        }
    }

    private void OnTargetExit(Collider collider)
    {
        if (InteractionCache?.Get(collider) is { } target)
        {
            // Takes out a single entry, so a target that came in twice stays until its second
            // exit.
            _targetCollection.Remove(target);
            UpdateCurrentTarget();
        }
    }

    private void UpdateCurrentTarget()
    {
        _currentTarget = _targetCollection.NearestTo(node.Position);
        TargetUpdated?.Invoke(_currentTarget);
    }
}
