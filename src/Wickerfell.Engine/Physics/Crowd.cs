using System.Runtime.InteropServices;
using Wickerfell.Engine.Geometry;

namespace Wickerfell.Engine.Physics;

/// <summary>Moves the running followers. All of them steer by where the others stood at the start of the step.</summary>
internal sealed class Crowd
{
    /// <summary>How hard a neighbour on the very same spot pushes, against a pull of 1 towards the destination.</summary>
    private const float Separation = 2.6f;

    /// <summary>How much of a push from somebody in the way is turned into stepping aside.</summary>
    private const float Sidestep = 0.9f;

    private readonly List<Follower> _followers = [];
    private readonly List<Member> _members = [];

    public void Add(Follower follower) => _followers.Add(follower);

    public void Remove(Follower follower) => _followers.Remove(follower);

    public void Step(float deltaTime)
    {
        _members.Clear();
        foreach (var follower in _followers)
        {
            _members.Add(new(follower.Node.Position, follower.Radius, follower.Group));
        }

        for (var i = 0; i < _followers.Count; i++)
        {
            if (_followers[i] is { Destination: { } destination, IsStopped: false, MaxSpeed: > 0 } follower)
            {
                Steer(i, follower, destination, follower.MaxSpeed * deltaTime);
            }
        }
    }

    private void Steer(int index, Follower follower, Vector2 destination, float step)
    {
        var position = _members[index].Position;
        var distance = Vector2.Distance(position, destination);
        if (distance <= step)
        {
            (follower.Node.Position, follower.Destination) = (destination, null);
            return;
        }

        // The push fades over the last stretch, or a follower whose place is taken would circle it for ever.
        var heading = (destination - position) / distance;
        var push = PushOn(index, heading) * MathX.Clamp01(distance / (2 * follower.Radius) - 1);
        var velocity = heading + push;
        var next = position + velocity * (step / MathF.Max(1, velocity.Length()));
        next.Y = Math.Clamp(next.Y, MathF.Min(follower.Lane.Min, position.Y), MathF.Max(follower.Lane.Max, position.Y));
        follower.Node.Position = next;
    }

    private Vector2 PushOn(int index, Vector2 heading)
    {
        var members = CollectionsMarshal.AsSpan(_members);
        var self = members[index];
        var left = new Vector2(-heading.Y, heading.X);
        var push = Vector2.Zero;
        for (var i = 0; i < members.Length; i++)
        {
            ref readonly var other = ref members[i];
            var (apart, room) = (self.Position - other.Position, self.Radius + other.Radius);
            if (other.Group != self.Group || apart.LengthSquared() >= room * room || i == index)
            {
                continue;
            }

            var distance = apart.Length();
            var away = distance > 1e-4f ? apart / distance : left * (i < index ? 1 : -1);
            var aside = left * (Vector2.Dot(away, left) >= 0 ? 1 : -1);
            var inTheWay = MathF.Max(0, -Vector2.Dot(away, heading));
            push += (away + aside * (inTheWay * Sidestep)) * (Separation * (1 - distance / room));
        }

        return push;
    }

    private readonly record struct Member(Vector2 Position, float Radius, int Group);
}
