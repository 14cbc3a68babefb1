namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>A battle-pass point rising from the enemy that earned it.</summary>
public sealed class VfxBattlePassPoint : FloatingVfx
{
    private const float RightmostX = 2;

    public VfxBattlePassPoint(Node node) : base(node, duration: 3, fadeDuration: 0.8f) =>
        Content.With(Theme.Icon("effects/glow", 170), Theme.Icon("icons/pass-point", 88));

    /// <summary>Enemies often fall at their own gate, on the very edge of the screen, so the point is kept inside it.</summary>
    public void PlayBPPoint(Vector2 position) => PlayAt(position with { X = Math.Min(position.X, RightmostX) });

    protected override Vector2 PathAt(float life) => new(14 * MathF.Sin(life * 12), 60 + 320 * Ease.OutQuad.Apply(life));
}
