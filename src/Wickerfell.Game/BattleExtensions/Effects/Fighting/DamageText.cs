/*
 * Shows a damage number that flies off to the left or right and fades. A play method has the
 * animator choose a path, then fetches the typeset label and starts the motion; FloatingVfx asks
 * for PathAt from then on and recycles the number at the end.
 */
namespace Wickerfell.Game.BattleExtensions.Effects.Fighting;

/// <summary>A number that jumps out of whoever was hit, to one side or the other.</summary>
public sealed class DamageText : FloatingVfx
{
    private readonly Figures _figures;
    private readonly DamageTextAnimator _animator = new();

    public DamageText(Node node) : base(node, duration: 1, fadeDuration: 0.35f) => _figures = new Figures(Content);

    public string Text => _figures.Label?.Text ?? "";

    internal DamageLabels? Labels { get; set; }

    public void PlayDamageTextLeft(string text, Vector2 position)
    {
        // The side is chosen first because PlayAt places the content at once from the animator's
        // path.
        _animator.PlayLeft();
        Play(text, position);
    }

    public void PlayDamageTextRight(string text, Vector2 position)
    {
        _animator.PlayRight();
        Play(text, position);
    }

    protected override Vector2 PathAt(float life) => _animator.PathAt(life);

    private void Play(string text, Vector2 position)
    {
        // The label is shared with other numbers of the same text, so it must not be altered here.
        // Without Labels nothing is drawn and Text is empty.
        _figures.Label = Labels?.For(text);
        PlayAt(position);
    }

    private sealed class Figures(Node node) : Graphic(node)
    {
        public Label? Label { get; set; }

        public override void Draw(Painter painter) => Label?.Draw(painter);
    }
}
