namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>The flight of a damage number. No two are quite alike, so that quick blows on one target can be told apart.</summary>
public sealed class DamageTextAnimator
{
    private static readonly Vector2 Start = new(0, 110);

    private Vector2 _reach;

    public void PlayLeft() => Play(side: -1);

    public void PlayRight() => Play(side: 1);

    public void PlayRandom() => Play(side: Dice.Value > 0.5f ? -1 : 1);

    /// <returns>In pixels from whoever was hit.</returns>
    public Vector2 PathAt(float life) => Start + _reach * Ease.OutQuad.Apply(life);

    private void Play(int side) => _reach = new(side * Dice.Range(25f, 95f), Dice.Range(90f, 150f));
}
