using Wickerfell.Game.Battle.Field;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.Shell.Formatting;

namespace Wickerfell.Game.Battle.Combat;

/// <summary>
/// The bar over a warrior or a base: green for the player's side, red for the enemy's. What a blow took off lingers in white for
/// a moment before it drains away.
/// </summary>
public sealed class HealthBar : Graphic
{
    private const float EffectDelay = 0.5f;

    /// <summary>The time that the white part would need to drain the whole bar.</summary>
    private const float EffectDuration = 1f;

    private const int INT_VIEW_THRESHOLD = 1;

    // A white rounded square whose corners are kept whole when it is stretched into a bar with round ends.
    private const float PillRadius = 32;
    private static readonly Sprite Pill = Sprite.FromSvg(
        "health bar",
        () => """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 72 72"><rect width="72" height="72" rx="32" fill="#fff"/></svg>""",
        new(72),
        slice: new(PillRadius, PillRadius));

    private readonly Label? _label;
    private Color _fill = Palette.Good;
    private float _effectFrom;
    private double _changedAt;

    /// <param name="size">In pixels.</param>
    public HealthBar(Node node, Vector2 size, bool showsNumber) : base(node)
    {
        node.Sized(size.X, size.Y).Scaled(Camera.UnitsPerPixel).Hidden().DrawAt(Depth.HealthBars);
        _label = showsNumber ? node.Add(Theme.Small().Sized(size.X, 52).Over(Anchor.Top, 0, 24)) : null;
    }

    public float Value { get; private set; } = 1;

    /// <summary>Where the white part ends.</summary>
    public float EffectValue =>
        MathF.Max(Value, _effectFrom - MathF.Max(0, (float)(Time.Now - _changedAt) - EffectDelay) / EffectDuration);

    public void Construct(Faction faction) => _fill = faction == Faction.Player ? Palette.Good : Palette.Alert;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>Undoes the owner's mirroring, so that the bar always drains to the left and its number can be read.</summary>
    public void RotateHealthBarToCamera() =>
        Node.Scaled(Camera.UnitsPerPixel * (Node.Parent?.Scale.X ?? 1), Camera.UnitsPerPixel);

    public void UpdateHealthView(float currentHealth, float maxHealth)
    {
        _label?.Text = MathF.Max(currentHealth, INT_VIEW_THRESHOLD).ToCompactFormat(1000, false);
        (_effectFrom, _changedAt) = (Value, Time.Now);
        Value = MathX.InverseLerp(0, maxHealth, currentHealth);
    }

    public override void Draw(Painter painter)
    {
        var frame = Node.Rect;
        var track = frame.Inset(MathF.Min(Plates.Outline, frame.Height / 4));
        DrawPill(painter, frame, Palette.Ink);
        if (EffectValue is var effect && effect > Value)
        {
            DrawLevel(painter, track, effect, Color.White);
        }

        DrawLevel(painter, track, Value, _fill);
    }

    private static void DrawLevel(Painter painter, Rect track, float level, Color color) =>
        DrawPill(painter, new Rect(track.Min, new(MathF.Max(track.Width * level, track.Height / 2), track.Height)), color);

    // Sprites, unlike shapes, go to the graphics card in batches: all the bars on the field are drawn in a few.
    private static void DrawPill(Painter painter, Rect rect, Color color) =>
        painter.DrawSliced(Pill, rect, MathF.Min(rect.Width, rect.Height) / (2 * PillRadius), color);
}
