using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Shell.Formatting;

namespace Wickerfell.Game.Battle.Field;

/// <summary>
/// Damage as the player reads it: grey and to the left when it hurts them, bright and to the right when they deal it.
/// </summary>
internal sealed class DamageNumbers(IVFXProxy vfxProxy, Faction victims)
{
    // The same few blows land over and over, so each number is written once.
    private readonly Dictionary<float, string> _texts = [];

    public void Show(Vector2 position, float damage)
    {
        if (victims == Faction.Player)
        {
            vfxProxy.SpawnDamageTextLeft(position, TextOf(damage));
        }
        else
        {
            vfxProxy.SpawnDamageTextRight(position, TextOf(damage));
        }
    }

    private string TextOf(float damage) => _texts.TryGetValue(damage, out var text) ? text : _texts[damage] = Write(damage);

    private string Write(float damage)
    {
        var number = damage.ToCompactFormat(10, false);
        return victims == Faction.Player ? $"<style=SpecialGrey>{number}</style>" : number;
    }
}
