using System.Text.RegularExpressions;

namespace Wickerfell.Tools.Driving;

// A path names a node by its own name and any of its ancestors', outermost first: "MainMenu/Upgrades".
public sealed partial class TestGame
{
    private const double TapPatience = 5;

    /// <summary>The nodes that are on show, in tree order.</summary>
    public IEnumerable<Node> Shown() => Host.Scenes.Loaded.SelectMany(scene => Shown(scene.Root));

    public IEnumerable<Node> FindAll(string path)
    {
        var names = path.Split('/');
        return Shown().Where(node => node.Name == names[^1] && IsBelow(node.Parent, names.AsSpan(..^1)));
    }

    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new InvalidOperationException($"'{path}' is not on show.");

    public IEnumerable<T> FindAll<T>() => Shown().SelectMany(node => node.Components).OfType<T>();

    public bool Shows(string path) => FindAll(path).Any();

    /// <summary>The canvases on show, in the order in which they are drawn: the last is on top.</summary>
    public IReadOnlyList<Canvas> Layers() => [.. Host.Stage.SortCanvases().Where(canvas => canvas.IsShown)];

    /// <summary>What the labels on show read, without their tags: all of them, or those at and below a path.</summary>
    public IReadOnlyList<string> Texts(string? path = null) =>
    [
        .. (path is null ? Shown() : FindAll(path).SelectMany(Shown)).Select(node => node.Find<Label>()).OfType<Label>()
            .Where(label => label is { Enabled: true, Alpha: > 0, Text: not "" }).Select(label => label.PlainText),
    ];

    /// <summary>The buttons that a finger can reach now.</summary>
    public IEnumerable<Button> Reachable() => FindAll<Button>().Where(button => PointOn(button.Node) is not null);

    public bool CanTap(string path) => FindAll(path).Any(node => PointOn(node) is not null);

    /// <summary>Presses the place of a node on the screen, once it can be reached. A hidden or covered one fails.</summary>
    public TestGame Tap(string path) => Hold(path, 0);

    public TestGame Tap(IElement element) => Hold(Reach(() => [element.Node], element.Node.Path), 0);

    public TestGame Tap(Vector2 point) => Hold(point, 0);

    /// <summary>Two clicks on one spot, as fast as a mouse can.</summary>
    public TestGame DoubleTap(string path) => DoubleTap(Reach(() => FindAll(path), path));

    public TestGame DoubleTap(Vector2 point)
    {
        Host.Pointer.Press(point);
        Host.Pointer.Release(point);
        return Step().Tap(point);
    }

    public TestGame Hold(string path, double seconds) => Hold(Reach(() => FindAll(path), path), seconds);

    public TestGame Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Host.Pointer.Press(from);
        for (var frame = 1; frame <= frames; frame++)
        {
            Host.Pointer.Move(Vector2.Lerp(from, to, (float)frame / frames));
            Step();
        }

        Host.Pointer.Release(to);
        return Step();
    }

    private static IEnumerable<Node> Shown(Node node) =>
        node.Active && node.Find<Canvas>() is not { Enabled: false }
        && node.Find<AlphaGroup>() is not { Enabled: true, Alpha: <= 0 }
            ? node.Children.SelectMany(Shown).Prepend(node)
            : [];

    private static bool IsBelow(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node is not null && IsBelow(node.Parent, node.Name == names[^1] ? names[..^1] : names));

    private static bool IsWithin(Node? node, Node ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));

    /// <summary>
    /// Where a press reaches the node's button: its middle, or else near a corner, which is all that shows of a dimmer.
    /// </summary>
    internal static Vector2? PointOn(Node node)
    {
        var rect = node.WorldRect;
        foreach (var point in (ReadOnlySpan<Vector2>)[rect.Center, rect.Min + rect.Size * 0.03f])
        {
            if (PointerInput.HitTest(point) is Button hit && (IsWithin(hit.Node, node) || hit == node.FindAbove<Button>()))
            {
                return point;
            }
        }

        return null;
    }

    private Vector2 Reach(Func<IEnumerable<Node>> find, string path)
    {
        Host.MakeCurrent();
        for (var deadline = Clock.Elapsed + TapPatience; Clock.Elapsed < deadline; Step())
        {
            if (find().Select(PointOn).FirstOrDefault(point => point is not null) is { } reached)
            {
                return reached;
            }

            if (find().FirstOrDefault() is { } hidden)
            {
                hidden.FindAbove<ScrollView>()?.Reveal(hidden);
            }
        }

        var reachable = string.Join("\n  ", Reachable().Select(button => Regex.Replace(button.Node.Path, "/+", "/")));
        throw new InvalidOperationException(
            $"'{path}' is {(find().Any() ? "covered" : "not on show")}. Within reach:\n  {reachable}");
    }

    public TestGame Hold(Vector2 point, double seconds)
    {
        Host.MakeCurrent();
        Host.Pointer.Press(point);
        Run(seconds);
        Host.Pointer.Release(point);
        return Step(3);
    }
}
