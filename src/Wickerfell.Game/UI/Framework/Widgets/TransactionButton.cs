namespace Wickerfell.Game.UI.Framework.Widgets;

/// <summary>
/// The price button of everything that is sold. It also reports presses while it cannot be used and, if holdable, repeats while
/// it is held.
/// </summary>
public sealed class TransactionButton : Component
{
    private const float InitialDelay = 0.5f;
    private const float RepeatRate = 0.05f;

    private readonly ThemedButton _button;
    private readonly Stack _moneyPanel;
    private readonly bool _isHoldable;
    private Routine? _hold;

    /// <param name="node">Where the button is built.</param>
    /// <param name="isHoldable">Whether holding it raises <see cref="HoldClicked"/>.</param>
    /// <param name="tone">Green by default.</param>
    /// <param name="caption">A word before the price, which stays when the price is hidden.</param>
    public TransactionButton(Node node, bool isHoldable = false, Tone? tone = null, string? caption = null) : base(node)
    {
        _isHoldable = isHoldable;
        _button = new ThemedButton(node.Sized(300, 128), tone ?? Tone.Confirm, "", "icons/coin");
        _moneyPanel = Theme.Row(_button.Icon, _button.Label).Spaced(10);
        _button.Content.With(caption is null ? [_moneyPanel] : [Theme.Heading(caption), _moneyPanel]);
        _button.Pressed += OnPointerDown;
        _button.Released += Cleanup;
    }

    public event Action? ButtonClicked
    {
        add => _button.Clicked += value;
        remove => _button.Clicked -= value;
    }

    public event Action? HoldClicked;

    public event Action? InactiveClicked;

    public void SetPrice(string? price) => _button.Label.Text = price;

    public void SetActive(bool isActive) => Node.Active = isActive;

    public void SetCurrencyIcon(Sprite? icon) => _button.Icon.Sprite = icon;

    public void HideCurrencyIcon() => _button.Icon.Node.Active = false;

    public void ShowCurrencyIcon() => _button.Icon.Node.Active = true;

    public void SetMoneyPanelActive(bool isActive) => _moneyPanel.Node.Active = isActive;

    /// <summary>A hold that runs out of money this way is reported as one press on the unusable button.</summary>
    public void SetInteractable(bool isInteractable)
    {
        var endsHold = !isInteractable && _hold is { IsRunning: true };
        _button.Interactable = isInteractable;
        _button.Label.Color = isInteractable ? Color.White : Palette.Expensive;
        if (endsHold)
        {
            Cleanup();
            InactiveClicked?.Invoke();
        }
    }

    public void Cleanup() => _hold?.Stop();

    private void OnPointerDown()
    {
        Cleanup();
        if (!_button.Interactable)
        {
            InactiveClicked?.Invoke();
        }
        else if (_isHoldable && _button.IsUsable)
        {
            _hold = StartRoutine(Repeat());
        }
    }

    private IEnumerator<Yield> Repeat()
    {
        yield return Yield.Seconds(InitialDelay);
        while (true)
        {
            HoldClicked?.Invoke();
            yield return Yield.Seconds(RepeatRate);
        }
    }
}
