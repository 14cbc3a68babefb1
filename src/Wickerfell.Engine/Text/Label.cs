using System.Diagnostics.CodeAnalysis;
using Wickerfell.Engine.Drawing;
using Wickerfell.Engine.Geometry;
using Wickerfell.Engine.Scenes;
using Wickerfell.Engine.UI;

namespace Wickerfell.Engine.Text;

/// <summary>
/// Text in a node's rectangle. On an axis with no size of its own the node hugs the text; on the others the text wraps, if its
/// style does, and shrinks rather than overflow.
/// </summary>
public sealed class Label : Graphic, ILayout
{
    private TextBlock? _block;
    private Vector2 _room;
    private Hug _hug;

    public Label(Node node, TextStyle style, string? text = "") : base(node)
    {
        Style = style;
        Text = text;
    }

    [AllowNull]
    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Setting it also sets the colour.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            Color = value.Color;
        }
    }

    public float FontSize
    {
        get => Style.Size;
        set => (Style, Color) = (Style with { Size = value }, Color);
    }

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>0 is the top of the rectangle, 1 its bottom.</summary>
    public float VerticalAlign { get; set; } = 0.5f;

    /// <summary>The text as it is read, without its tags.</summary>
    public string PlainText => Block.Plain;

    /// <summary>The size of the letters after any shrinking.</summary>
    public float ShownSize => Style.Size * Block.Scale;

    public Vector2 TextSize => Block.Size;

    private TextBlock Block
    {
        get
        {
            var room = _hug.Room(Node);
            if (_block is null || room != _room)
            {
                _block?.Dispose();
                (_block, _room) = (new TextBlock(Text, Style, room), room);
            }

            return _block;
        }
    }

    public Label Aligned(TextAlign align)
    {
        Align = align;
        return this;
    }

    public void ApplyLayout()
    {
        if (_hug.IsHugging(Node, 0) || _hug.IsHugging(Node, 1))
        {
            _hug.Fit(Node, Text == "" ? Block.Size with { X = 0 } : Block.Size);
        }
    }

    public override void Draw(Painter painter)
    {
        if (Text != "" && Alpha > 0 && Block.Scale > 0 && Node.Rect.Transformed(painter.Transform).Overlaps(Screen.Bounds))
        {
            Block.Draw(painter, Node.Rect, Align, VerticalAlign, Color);
        }
    }

    protected override void OnDestroyed() => Discard();

    private void Change<T>(ref T field, T value)
    {
        if (!Equals(field, value))
        {
            field = value;
            Discard();
            Node.InvalidateLayout();
        }
    }

    private void Discard()
    {
        _block?.Dispose();
        _block = null;
    }
}
