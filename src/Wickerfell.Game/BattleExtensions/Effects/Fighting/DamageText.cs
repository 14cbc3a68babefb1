namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>A number that jumps out of whoever was hit, to one side or the other.</summary>
public sealed class DamageText : FloatingVfx
{
    private readonly Figures _figures;
    private Vector2 _reach;

    public DamageText(Node node) : base(node, duration: 1, fadeDuration: 0.35f) => _figures = new Figures(Content);

    public string Text => _figures.Label?.Text ?? "";

    internal DamageLabels? Labels { get; set; }

    public void PlayDamageTextLeft(string text, Vector2 position) => Play(text, position, side: -1);

    public void PlayDamageTextRight(string text, Vector2 position) => Play(text, position, side: 1);

    protected override Vector2 PathAt(float life) => new Vector2(0, 110) + _reach * Ease.OutQuad.Apply(life);

    private void Play(string text, Vector2 position, int side)
    {
        _figures.Label = Labels?.For(text);

        // No two take quite the same path, so that quick blows on one target can still be told apart.
        _reach = new(side * Dice.Range(25f, 95f), Dice.Range(90f, 150f));
        PlayAt(position);
    }

    private sealed class Figures(Node node) : Graphic(node)
    {
        public Label? Label { get; set; }

        public override void Draw(Painter painter) => Label?.Draw(painter);
    }
}
