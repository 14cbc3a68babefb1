using Wickerfell.Game.State;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.BattleExtensions.Boosts;

/// <summary>Keeps one boost source equal to the product of the factors of everything in a collection.</summary>
public abstract class CollectionBoostCalculator(BoostContainer boosts, BoostSource source) : ISaveGameTrigger, IDisposable
{
    private const float MIN_BOOST_VALUE = 1;

    private readonly Dictionary<BoostType, Dictionary<int, float>> _factorsByType =
        Boost.GetBoostTypes().ToDictionary(type => type, _ => new Dictionary<int, float>());

    private readonly HashSet<int> _followed = [];

    public event Action<bool>? SaveGameRequested;

    protected Subscriptions Subscriptions { get; } = new();

    public void Dispose()
    {
        Subscriptions.Dispose();
        _followed.Clear();
    }

    /// <summary>True the first time that an id is seen.</summary>
    protected bool StartFollowing(int id) => _followed.Add(id);

    protected void SetFactor(BoostType type, int id, float factor)
    {
        if (_factorsByType.TryGetValue(type, out var factors))
        {
            factors[id] = factor;
            boosts.ChangeBoost(source, type, factors.Values.Aggregate(MIN_BOOST_VALUE, (product, next) => product * next));
        }
    }

    protected void RequestSave() => SaveGameRequested?.Invoke(false);
}
