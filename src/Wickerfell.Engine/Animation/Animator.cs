using Wickerfell.Engine.Hosting;
using Wickerfell.Engine.Scenes;

namespace Wickerfell.Engine.Animation;

/// <param name="Name">What listeners are told, and the trigger that forces the state.</param>
/// <param name="Clip">Looped while the state lasts.</param>
/// <param name="When">The bool parameter that selects the state; a state with none is a fallback.</param>
/// <param name="SpeedParameter">The float parameter that multiplies the clip's speed.</param>
public sealed record AnimatorNode(string Name, AnimationClip Clip, string? When = null, string? SpeedParameter = null);

/// <summary>Runs a rig by itself on the engine's clock, in the first of its states that the parameters allow.</summary>
public sealed class Animator(Node node, SkeletalAnimation animation, params AnimatorNode[] states) : Component(node), IUpdatable
{
    private readonly Dictionary<string, float> _parameters = [];
    private AnimatorNode? _current;
    private string? _trigger;

    public event Action<string>? StateEntered;
    public event Action<string>? StateExited;

    /// <summary>At 0, neither clips nor their events move on.</summary>
    public float Speed { get; set; } = 1;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetBool(string name, bool value) => (_parameters[name], _trigger) = (value ? 1 : 0, null);

    /// <summary>Holds the state of this name until a bool is next set.</summary>
    public void SetTrigger(string name) => _trigger = name;

    public void Update()
    {
        if (Speed == 0)
        {
            return;
        }

        var state = Choose();
        if (!ReferenceEquals(state, _current))
        {
            Enter(state);
        }

        animation.Update(Time.Delta * Speed * (state.SpeedParameter is { } name ? _parameters.GetValueOrDefault(name, 1) : 1));
    }

    private AnimatorNode Choose()
    {
        foreach (var state in states)
        {
            if (_trigger is null ? state.When is null || _parameters.GetValueOrDefault(state.When) != 0 : state.Name == _trigger)
            {
                return state;
            }
        }

        return _current ?? states[^1];
    }

    private void Enter(AnimatorNode state)
    {
        if (_current is not null)
        {
            StateExited?.Invoke(_current.Name);
        }

        _current = state;
        animation.SetAnimation(0, state.Clip, loop: true);
        StateEntered?.Invoke(state.Name);
    }
}
