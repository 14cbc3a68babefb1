/*
 * Decides which state a warrior is in and drives it. The Add methods register states and
 * conditions; SetState starts the machine, and each GameUpdate takes at most one open transition
 * and then updates whichever state is current. States are keyed by their concrete class, so every
 * lookup goes through that type.
 */
namespace Wickerfell.Game.Battle.States;

public interface IPredicate
{
    bool Evaluate();
}

public sealed class FuncPredicate(Func<bool> func) : IPredicate
{
    public bool Evaluate() => func();
}

public interface ITransition
{
    IWarriorState To { get; }
    IPredicate Condition { get; }
}

public sealed record Transition(IWarriorState To, IPredicate Condition) : ITransition;

/// <summary>
/// A state machine with one state of each class. Transitions from any state are tried before the current one's own.
/// </summary>
public sealed class WarriorFsm
{
    private readonly Dictionary<Type, StateNode> _nodes = [];
    private readonly List<ITransition> _anyTransitions = [];
    private StateNode? _current;

    public IWarriorState? State => _current?.State;

    public void AddTransition(IWarriorState from, IWarriorState to, IPredicate condition) =>
        GetOrAddNode(from).Transitions.Add(new Transition(GetOrAddNode(to).State, condition));

    public void AddAnyTransition(IWarriorState to, IPredicate condition) =>
        _anyTransitions.Add(new Transition(GetOrAddNode(to).State, condition));

    /// <summary>
    /// Enters without calling Exit on the state before it, which suits the first state; ChangeState
    /// adds the Exit. The state's class must already be registered by a transition, or the lookup
    /// throws.
    /// </summary>
    public void SetState(IWarriorState state)
    {
        _current = _nodes[state.GetType()];
        _current.State.Enter();
    }

    public void SetStateByType<TState>() where TState : IWarriorState
    {
        // Keys are concrete classes, so an unregistered class, a base class or an interface finds
        // nothing and the call does nothing.
        if (_nodes.TryGetValue(typeof(TState), out var node))
        {
            ChangeState(node.State);
        }
    }

    public void GameUpdate(float deltaTime)
    {
        if (GetTransition() is { } transition)
        {
            ChangeState(transition.To);
        }

        State?.GameUpdate(deltaTime);
    }

    public void Cleanup()
    {
        foreach (var node in _nodes.Values)
        {
            node.State.Cleanup();
        }
    }

    /// <summary>
    /// Conditions are tried in the order they were added, so the earlier of two open transitions
    /// wins.
    /// </summary>
    private static ITransition? FirstOpen(List<ITransition> transitions)
    {
        foreach (var transition in transitions)
        {
            if (transition.Condition.Evaluate())
            {
                return transition;
            }
        }

        return null;
    }

    private ITransition? GetTransition() =>
        FirstOpen(_anyTransitions) ?? (_current is null ? null : FirstOpen(_current.Transitions));

    private void ChangeState(IWarriorState state)
    {
        // A transition to the current state is ignored, so an any-transition whose condition stays
        // true does not restart it on each update.
        if (state != State)
        {
            State?.Exit();
            SetState(state);
        }
    }

    private StateNode GetOrAddNode(IWarriorState state)
    {
        // The first instance of a class is kept and a later one dropped; transitions store the
        // kept one, which the reference comparison in ChangeState relies on.
        _nodes.TryAdd(state.GetType(), new StateNode(state, []));
        return _nodes[state.GetType()];
    }

    private sealed record StateNode(IWarriorState State, List<ITransition> Transitions);
}
