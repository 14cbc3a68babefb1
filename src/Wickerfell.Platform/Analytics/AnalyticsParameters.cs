/*
 * Limits an event's values to four types by offering a public Add for each and keeping the untyped
 * Put private.
 */
using System.Collections;

namespace Wickerfell.Platform.Analytics;

/// <summary>The ordered, typed parameters of an event: each a string, a long, a double or a bool.</summary>
public sealed class AnalyticsParameters : IEnumerable<KeyValuePair<string, object>>
{
    private readonly OrderedDictionary<string, object> _values = [];

    public object this[string key] => _values[key];

    public AnalyticsParameters Add(string key, string value) => Put(key, value);

    /// <summary>
    /// An int argument lands here too, as C# prefers long to double for it: 5 is stored as a long.
    /// </summary>
    public AnalyticsParameters Add(string key, long value) => Put(key, value);

    public AnalyticsParameters Add(string key, double value) => Put(key, value);

    public AnalyticsParameters Add(string key, bool value) => Put(key, value);

    public IEnumerator<KeyValuePair<string, object>> GetEnumerator() => _values.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private AnalyticsParameters Put(string key, object value)
    {
        // Assigning lets a repeated key replace its value and keep its first place, where the
        // dictionary's own Add would throw.
        _values[key] = value;
        return this;
    }
}
