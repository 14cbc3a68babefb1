using Wickerfell.Game.Shell;

namespace Wickerfell.Game.UI.Progression.Cheats;

/// <summary>A developer's button for free food, which removes itself from a game without cheats.</summary>
public sealed class CheatBoostFoodBtn(Node node) : Component(node)
{
    private readonly Button _button = new ThemedButton(node.Sized(112), Tone.Magic, "", "boosts/food");

    public void Initialize(Action? callback)
    {
        _button.Clicked += callback;
        if (!GameModeSettings.I.IsCheatEnabled)
        {
            Node.Destroy();
        }
    }

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void Cleanup() => _button.RemoveAllListeners();

    protected override void OnDisabled() => Cleanup();
}
