namespace Wickerfell.Game.UI.Theming;

/// <summary>
/// The widget kit from which every screen is built. Each call makes a loose node; a layout nests and places them. Text, rows,
/// columns and panels hug their content unless they are given a size or stretched.
/// </summary>
public static class Theme
{
    /// <summary>The height of the header at the top of the menu.</summary>
    public const float HeaderHeight = 156;

    /// <summary>The height of the row of tabs at the bottom of the menu.</summary>
    public const float MenuHeight = 210;

    public const float Gap = 24;

    /// <summary>A bare node that holds children on their own anchors.</summary>
    public static Node Group(params IEnumerable<IElement> children) => new Node().With(children);

    public static Stack Row(params IEnumerable<IElement> children) => new Stack(Group(children), Axis.Horizontal).Spaced(Gap);

    public static Stack Column(params IEnumerable<IElement> children) => new Stack(Group(children), Axis.Vertical).Spaced(Gap);

    public static Grid Grid(int columns, float cellWidth, float cellHeight) =>
        new Grid(Group(), columns, new(cellWidth, cellHeight)).Spaced(Gap).Toward(Anchor.Top);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spring() => Group().Fill();

    public static ScrollView Scroll(IElement content, Axis axis = Axis.Vertical) => new(Group(), content, axis);

    public static Label Text(TextStyle style, string text = "") => new(Group(), style, text);

    public static Label Title(string text = "") => Text(Styles.Title, text);

    public static Label Heading(string text = "") => Text(Styles.Heading, text);

    public static Label Number(string text = "") => Text(Styles.Number, text);

    public static Label Small(string text = "") => Text(Styles.Small, text);

    /// <summary>A sentence as wide as its parent.</summary>
    public static Label Body(string text = "") => Text(Styles.Body, text).FillWidth();

    public static Label Caption(string text = "") => Text(Styles.Caption, text).FillWidth();

    /// <summary>A picture at its own size.</summary>
    public static Image Picture(string key) => new(Group(), Art.Sprite(key));

    public static Image Icon(string key, float size)
    {
        var sprite = Art.Sprite(key);
        // Shown larger or smaller than its art, a picture needs pixels of its own size, which a start makes ahead.
        ArtAhead.Expect(sprite, size / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return new Image(Group(), sprite).Sized(size);
    }

    /// <summary>A place for a picture that code sets later.</summary>
    public static Image Icon(float size) => new Image(Group()).Sized(size);

    /// <summary>A plate whose children lie on their own anchors. Give it a size.</summary>
    public static Plate Plate(PlateStyle style, params IEnumerable<IElement> children) => new(Group(children), style);

    /// <summary>A cream card whose children lie on their own anchors. Give it a size.</summary>
    public static Plate Panel(params IEnumerable<IElement> children) => Plate(Plates.Panel, children);

    public static Plate Inset(params IEnumerable<IElement> children) => Plate(Plates.Inset, children);

    /// <summary>Puts a plate behind a row, column or grid: <c>Theme.Row(..).Padded(20).On(Plates.Panel)</c>.</summary>
    public static T On<T>(this T element, PlateStyle style) where T : IElement
    {
        _ = new Plate(element.Node, style);
        return element;
    }

    /// <summary>The menu's paw-printed ground, over the whole parent. It stops the pointer.</summary>
    public static Image Ground() => Picture("ui/ground").Fitted(ImageFit.Cover).Fill().Blocking();

    /// <summary>Darkens the whole screen and stops the pointer; listen to it to close on a tap outside.</summary>
    public static Button Dimmer() =>
        new(Plate(new(Palette.Dimmer)).Sized(Screen.Width, Screen.Height).Floating().Named("Dimmer").Node);

    public static T Blocking<T>(this T element) where T : IElement
    {
        _ = new PointerTarget(element.Node);
        return element;
    }

    /// <summary>Cuts the element's children off at its edges.</summary>
    public static T Masked<T>(this T element, float radius = 0) where T : IElement
    {
        _ = new Mask(element.Node, radius);
        return element;
    }

    public static Ribbon Ribbon(string text, Tone tone) => new(Group(), text, tone);

    /// <summary>A button with a caption and, if a key is given, an icon before it. Its node is named after the caption.</summary>
    public static ThemedButton Button(string text, Tone tone, string? icon = null) =>
        new ThemedButton(new Node(text), tone, text, icon).Sized(380, 128);

    public static ThemedButton IconButton(string icon, Tone tone, float size = 112)
    {
        var button = new ThemedButton(Group(), tone, "", icon).Sized(size);
        button.Icon.Sized(size * 0.58f);
        return button;
    }

    public static ThemedButton CloseButton() => IconButton("icons/close", Tone.Alert, 104).Named("Close");

    /// <summary>A green button with a currency's icon and a price.</summary>
    public static ThemedButton PriceButton(string price = "", string icon = "icons/coin") =>
        Button(price, Tone.Confirm, icon).Sized(300, 128).Named("Buy");

    /// <summary>Any content as a button that squashes when pressed. Give it a size.</summary>
    public static SquashButton Pressable(params IEnumerable<IElement> content)
    {
        var button = new SquashButton(Group());
        button.Face.With(content);
        return button;
    }

    /// <summary>One of a row of tabs: blue, and gold while <see cref="TabButton.IsSelected"/>.</summary>
    public static TabButton Tab(string text) => new TabButton(new Node(text), text).Sized(420, 128);

    public static Switch Switch() => new(Group());

    public static Bar Bar(Tone tone, float width = 400, float height = 48) => new Bar(Group(), tone).Sized(width, height);

    public static Pill Pill(string? icon, string text = "", float width = 270) => new(Group(), icon, text, width);

    /// <summary>The bobbing badge that asks for attention, on its parent's top-right corner.</summary>
    public static Pin Pin(string text = "!") => new Pin(new Node("Pin"), text).Over(Anchor.TopRight, -10, -10);

    /// <summary>A small coloured tag around a label, such as "NEW" or "-50%".</summary>
    public static Stack Tag(Label label, Tone tone) => Row(label).Padded(20, 6).On(Plates.Badge(tone));

    public static Stack Tag(string text, Tone tone) => Tag(Text(Styles.Tiny, text), tone);

    /// <summary>Makes a node a popup whose window holds the children in a column.</summary>
    public static Popup Popup(Node node, string title, params IEnumerable<IElement> children)
    {
        var popup = new Popup(node, title);
        popup.Body.With(children);
        return popup;
    }
}
