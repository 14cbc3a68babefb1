using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Animations;

namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>A popup that is shown once, grows in, and answers its caller when it has shrunk away again.</summary>
public abstract class PopupView : Component
{
    private readonly PopupAppearanceAnimation _animation;
    private readonly TaskCompletionSource<bool> _taskCompletion = new();
    private bool _isShown;

    protected PopupView(Node node, string title) : base(node)
    {
        Frame = Theme.Popup(node, title);
        _animation = new PopupAppearanceAnimation(node, Frame.Window);
    }

    protected Popup Frame { get; }

    protected Stack Body => Frame.Body;

    protected Label Title => Frame.Title;

    /// <summary>From the moment the popup starts to close, nothing in it answers.</summary>
    public bool IsClosing => !Frame.Group.Interactable;

    /// <summary>Gives the popup a close button, and closes it on that or on a tap outside the window.</summary>
    protected void CloseOnCancel(IAudioService audioService, bool answer = true)
    {
        CloseOn(Frame.AddCloseButton(), audioService, answer);
        CloseOn(Frame.Dimmer, audioService, answer);
    }

    protected void CloseOn(Button button, IAudioService audioService, bool answer = true)
    {
        button.Clicked += OnCancelled;

        void OnCancelled()
        {
            // The second half of the double click that opened the popup must not close it.
            if (button != Frame.Dimmer || _isShown)
            {
                audioService.PlayButtonSound();
                Dismiss(answer);
            }
        }
    }

    protected Task<bool> Present()
    {
        _animation.PlayShow(OnShowComplete);
        return _taskCompletion.Task;
    }

    protected void Dismiss(bool answer = true)
    {
        if (IsClosing)
        {
            return;
        }

        Frame.Group.Interactable = false;
        OnClosing();
        _animation.PlayHide(() => OnHideComplete(answer));
    }

    protected virtual void OnClosing()
    {
    }

    private void OnShowComplete() => _isShown = true;

    private void OnHideComplete(bool answer)
    {
        Frame.Canvas.Enabled = false;
        _taskCompletion.TrySetResult(answer);
    }
}
