using Wickerfell.Game.BattleExtensions.Effects;
using Wickerfell.Game.Shell.Formatting;

namespace Wickerfell.Game.Battle.Field;

/// <summary>
/// Damage as the player reads it: grey and to the left when it hurts them, bright and to the right when they deal it.
/// </summary>
internal static class DamageNumbers
{
    public static void ShowDamageTaken(this IVFXProxy vfxProxy, Vector2 position, float damage) =>
        vfxProxy.SpawnDamageTextLeft(position, $"<style=SpecialGrey>{Format(damage)}</style>");

    public static void ShowDamageDealt(this IVFXProxy vfxProxy, Vector2 position, float damage) =>
        vfxProxy.SpawnDamageTextRight(position, Format(damage));

    private static string Format(float damage) => damage.ToCompactFormat(10, false);
}
