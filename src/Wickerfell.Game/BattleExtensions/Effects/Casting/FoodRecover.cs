/*
 * Shows an icon and a text that float upwards amid a burst of plus signs. The constructor builds
 * the parts once, and Play fills them in and starts the motion, which follows PathAt.
 */
namespace Wickerfell.Game.BattleExtensions.Effects.Casting;

/// <summary>The food refunded for a warrior, rising from where it stood.</summary>
public sealed class FoodRecover : FloatingVfx
{
    private readonly Image _iconHolder;
    private readonly Label _label;

    public FoodRecover(Node node) : base(node, duration: 1.5f, fadeDuration: 0.5f)
    {
        Emit(VfxArt.Particles("plus") with
        {
            Burst = 6,
            Lifetime = (0.7f, 1.2f),
            Area = new(0.6f, 0.5f),
            Direction = 90,
            Speed = (0.4f, 0.9f),
            Size = (0.12f, 0.2f),
            SizeOverLife = VfxArt.Swell,
        }).Node.SiblingIndex = 0;
        Content.Add(Theme.Row(_iconHolder = Theme.Icon(76), _label = Theme.Number().Tinted(Palette.Good)).Spaced(6));
    }

    public void Play(Vector2 position, Sprite? icon, string text)
    {
        // Icon and text are set before the effect starts, so nothing from an earlier play shows.
        _iconHolder.Sprite = icon;
        _label.Text = text;
        PlayAt(position);
    }

    /// <summary>
    /// Rises from 60 to 190, fast at first: halfway through, the easing gives 0.75 and the height
    /// is 157.5.
    /// </summary>
    protected override Vector2 PathAt(float life) => new(0, 60 + 130 * Ease.OutQuad.Apply(life));
}
