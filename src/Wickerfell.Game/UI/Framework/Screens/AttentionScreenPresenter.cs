using Wickerfell.Game.Shell.Startup;
using Wickerfell.Game.UI.Framework.Utilities;

namespace Wickerfell.Game.UI.Framework.Screens;

/// <summary>
/// The presenter of a screen behind a pin. It starts in the post-initialization phase and asks for the player again whenever
/// the main menu opens while there is something to do.
/// </summary>
public abstract class AttentionScreenPresenter<TScreen> : ScreenEvents<TScreen>, IGameScreenListener<IMenuScreen>, IDisposable
    where TScreen : IGameScreen
{
    private readonly IUINotifier _uiNotifier;

    protected AttentionScreenPresenter(IUINotifier uiNotifier, IGameInitializer gameInitializer)
    {
        _uiNotifier = uiNotifier;
        Lifetime.Add(h => gameInitializer.OnPostInitialization += h, h => gameInitializer.OnPostInitialization -= h, Init);
        uiNotifier.RegisterScreen((TScreen)(object)this, this);
    }

    public virtual bool IsReviewed { get; protected set; }
    public abstract bool NeedAttention { get; }

    /// <summary>Subscriptions that last until the presenter is disposed.</summary>
    protected Subscriptions Lifetime { get; } = new();

    public void OnScreenOpened(IMenuScreen screen) => AskForAttention();

    public virtual void Dispose()
    {
        Lifetime.Dispose();
        _uiNotifier.UnregisterScreen(this);
    }

    protected abstract void Init();

    protected void AskForAttention()
    {
        if (NeedAttention)
        {
            IsReviewed = false;
            RaiseRequiresAttention();
        }
    }

    protected void MarkOpened()
    {
        IsReviewed = true;
        RaiseScreenOpened();
    }
}
