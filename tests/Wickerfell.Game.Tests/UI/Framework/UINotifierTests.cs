/*
 * Checks how UINotifier passes a screen's events on to listeners and pins. The constructor
 * registers one fake screen, whose OpenAndAsk raises both events in a fixed order, and a listener
 * writes down what it hears. xUnit builds a new instance of the class for each test case, so the
 * notifier, the screen and the host are not shared between cases.
 */
using Wickerfell.Game.Shell.Logging;
using Wickerfell.Game.UI.Framework.Screens;
using Wickerfell.Game.UI.Framework.Widgets;

namespace Wickerfell.Game.Tests.UI.Framework;

public sealed class UINotifierTests : IDisposable
{
    private readonly BareHost _bare = new();
    private readonly UINotifier _notifier = new(new MyLogger());
    private readonly TitledScreen _screen = new();

    public UINotifierTests() => _notifier.RegisterScreen<IShopScreen>(_screen, _screen);

    public void Dispose() => _bare.Dispose();

    [Fact]
    public void The_first_listener_hears_a_titled_screen_in_both_forms_until_it_is_unregistered()
    {
        Listener first = new(), second = new();
        _notifier.Register(first);
        _notifier.Register(second);
        _notifier.Unregister(second);

        _screen.OpenAndAsk();
        _notifier.UnregisterScreen(_screen);
        _screen.OpenAndAsk();

        // The opening arrives under both interfaces but the request for attention only as
        // IShopScreen: "titled asks" would be written down too, and the exact list rules it out.
        // The second OpenAndAsk adds nothing, as the screen was unregistered by then.
        Assert.Equal(["shop opened", "titled opened", "shop asks"], first.Heard);
        Assert.Empty(second.Heard);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void A_pin_shows_only_what_needs_attention_and_has_not_been_seen(bool isReviewed, bool needsAttention, bool isShown)
    {
        var pin = new PinView(new Node());
        _notifier.RegisterPin(typeof(IShopScreen), pin);
        // The pin starts in the opposite state, so the test fails if the notifier leaves it alone.
        pin.SetActive(!isShown);

        (_screen.IsReviewed, _screen.NeedAttention) = (isReviewed, needsAttention);
        _screen.OpenAndAsk();

        Assert.Equal(isShown, pin.Node.Active);
    }

    private sealed class TitledScreen : ScreenEvents<IShopScreen>, IShopScreen
    {
        public string Info => "Shop";
        public bool IsReviewed { get; set; }
        public bool NeedAttention { get; set; }

        /// <summary>
        /// Opens first and asks second; the expected order in the listener test relies on this.
        /// </summary>
        public void OpenAndAsk()
        {
            RaiseScreenOpened();
            RaiseRequiresAttention();
        }
    }

    /// <summary>
    /// Listens under two interfaces that the same screen satisfies. The overloads differ only in
    /// their parameter type, so each records its own text to show which form was called.
    /// </summary>
    private sealed class Listener : IGameScreenListener<IShopScreen>, IGameScreenListener<IGameScreenWithInfo>
    {
        public List<string> Heard { get; } = [];

        public void OnScreenOpened(IShopScreen screen) => Heard.Add("shop opened");

        public void OnScreenOpened(IGameScreenWithInfo screen) => Heard.Add("titled opened");

        public void OnRequiresAttention(IShopScreen screen) => Heard.Add("shop asks");

        public void OnRequiresAttention(IGameScreenWithInfo screen) => Heard.Add("titled asks");
    }
}
