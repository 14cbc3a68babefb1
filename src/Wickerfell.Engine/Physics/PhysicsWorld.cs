/*
 * Turns changes of overlap between sensors and colliders into enter and exit reports. Each
 * collider holds a numbered slot, and each sensor keeps a set of bits for the slots it touched at
 * the last update. Update moves the crowd, groups running colliders by layer, compares each
 * sensor's new bits with its old ones, frees the slots of destroyed colliders and then delivers
 * the queued reports. OverlapCircle stands outside this cycle and reads current positions.
 */
using System.Runtime.InteropServices;
using Wickerfell.Engine.Hosting;

namespace Wickerfell.Engine.Physics;

/// <summary>
/// Finds out what overlaps what, once a frame, after the followers have moved. Reports are delivered when every pair has been
/// tested, so a handler is free to move, disable or create anything.
/// </summary>
public sealed class PhysicsWorld : IFrameSystem
{
    private const int Layers = 32;
    private const int WordBits = 64;

    /// <summary>
    /// A collider's index here is its bit number in the contact sets, so it must not move while it
    /// lives. Null marks a free slot.
    /// </summary>
    private readonly List<Collider?> _slots = [];
    private readonly List<Sensor> _sensors = [];
    private readonly List<Placed>[] _byLayer = [.. Enumerable.Range(0, Layers).Select(_ => new List<Placed>())];
    private readonly List<Contact> _reports = [];
    /// <summary>
    /// Scratch space with a bit for each slot, cleared and reused for each sensor.
    /// </summary>
    private ulong[] _touching = [];

    public static PhysicsWorld Current => GameHost.Current.Slot<PhysicsWorld>();

    internal Crowd Crowd { get; } = new();

    /// <summary>
    /// Fills <paramref name="results"/> with the colliders that touch a circle right now, as many as fit, in no order.
    /// </summary>
    /// <returns>How many it found.</returns>
    public int OverlapCircle(Vector2 centre, float radius, int mask, Span<Collider> results)
    {
        var count = 0;
        for (var slot = 0; slot < _slots.Count && count < results.Length; slot++)
        {
            if (_slots[slot] is { IsRunning: true } collider
                && (mask & 1 << collider.Layer) != 0
                && collider.Shape.Overlaps(Shape.Circle(radius), collider.Node.WorldPosition - centre))
            {
                results[count++] = collider;
            }
        }

        return count;
    }

    public void Update()
    {
        Crowd.Step(Time.Delta);
        PlaceColliders();
        _sensors.RemoveAll(static sensor => sensor.IsDestroyed);
        foreach (var sensor in _sensors)
        {
            Sense(sensor);
        }

        FreeDestroyedSlots();
        foreach (var report in _reports)
        {
            Log.Guard(report, static contact => contact.Sensor.Report(contact.Collider, contact.HasEntered));
        }

        _reports.Clear();
    }

    internal void Add(Sensor sensor) => _sensors.Add(sensor);

    internal void Add(Collider collider)
    {
        if (_slots.IndexOf(null) is >= 0 and var free)
        {
            _slots[free] = collider;
            return;
        }

        _slots.Add(collider);
        // Grows with the slots: 63 need one word, and 64 already get a second.
        Array.Resize(ref _touching, _slots.Count / WordBits + 1);
    }

    private void PlaceColliders()
    {
        foreach (var layer in _byLayer)
        {
            layer.Clear();
        }

        for (var slot = 0; slot < _slots.Count; slot++)
        {
            if (_slots[slot] is { IsRunning: true } collider)
            {
                _byLayer[collider.Layer].Add(new(collider.Node.WorldPosition, collider.Shape, slot));
            }
        }
    }

    private void Sense(Sensor sensor)
    {
        var touching = _touching.AsSpan();
        touching.Clear();
        // A sensor that is not running keeps an empty set, so whatever it touched before is
        // reported as an exit.
        if (sensor.IsRunning)
        {
            var (centre, shape) = (sensor.Node.WorldPosition, sensor.Shape);
            // Each round clears the lowest set bit, so a mask of 10 visits layer 1, then layer 3.
            for (var layers = sensor.Mask; layers != 0; layers &= layers - 1)
            {
                foreach (ref readonly var other in CollectionsMarshal.AsSpan(_byLayer[BitOperations.TrailingZeroCount(layers)]))
                {
                    if (shape.Overlaps(other.Shape, other.Centre - centre))
                    {
                        // A 64-bit shift uses only the low six bits of its count, so slot 70 sets
                        // bit 6 of word 1.
                        touching[other.Slot / WordBits] |= 1UL << other.Slot;
                    }
                }
            }
        }

        QueueChanges(sensor, touching);
    }

    private void QueueChanges(Sensor sensor, ReadOnlySpan<ulong> touching)
    {
        if (sensor.Contacts.Length < touching.Length)
        {
            sensor.Contacts = [.. sensor.Contacts, .. new ulong[touching.Length - sensor.Contacts.Length]];
        }

        for (var word = 0; word < touching.Length; word++)
        {
            // The exclusive or leaves only the slots that differ. Old bits 0110 and new bits 0011
            // give 0101: slot 0 has entered and slot 2 has left.
            for (var changed = touching[word] ^ sensor.Contacts[word]; changed != 0; changed &= changed - 1)
            {
                var bit = BitOperations.TrailingZeroCount(changed);
                // The slot is still filled even if its collider was destroyed, because slots are
                // freed only after sensing.
                _reports.Add(new(sensor, _slots[word * WordBits + bit]!, (touching[word] >> bit & 1) != 0));
            }

            sensor.Contacts[word] = touching[word];
        }
    }

    // Only now, when every sensor has let go of them, may their slots be given to others.
    private void FreeDestroyedSlots()
    {
        foreach (ref var slot in CollectionsMarshal.AsSpan(_slots))
        {
            if (slot is { IsDestroyed: true })
            {
                slot = null;
            }
        }
    }

    private readonly record struct Placed(Vector2 Centre, Shape Shape, int Slot);

    /// <summary>
    /// Holds the collider itself, not its slot, which may be freed before the report is delivered.
    /// </summary>
    private readonly record struct Contact(Sensor Sensor, Collider Collider, bool HasEntered);
}
