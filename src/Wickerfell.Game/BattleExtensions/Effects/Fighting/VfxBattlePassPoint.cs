namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>A battle-pass point rising from the enemy that earned it.</summary>
public sealed class VfxBattlePassPoint : FloatingVfx
{
    public VfxBattlePassPoint(Node node) : base(node, duration: 3, fadeDuration: 0.8f) =>
        Content.With(Theme.Icon("effects/glow", 170), Theme.Icon("icons/pass-point", 88));

    public void PlayBPPoint(Vector2 position) => PlayAt(position);

    protected override Vector2 PathAt(float life) => new(14 * MathF.Sin(life * 12), 60 + 320 * Ease.OutQuad.Apply(life));
}
