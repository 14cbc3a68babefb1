/*
 * Draws a race's card and reports clicks on it through the callback given to Init. A click doesn't
 * select the card by itself: the window answers the callback by calling SetState on both cards,
 * which keeps them exclusive.
 */
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.Framework.Races;

/// <summary>One race's card in the race window; the chosen one is gold and larger.</summary>
public sealed class RaceSelectionBtn : Component
{
    private const float OnScale = 1.1f;

    private readonly Plate _changeableImage;
    private readonly SquashButton _button;
    private readonly Race _race;

    public RaceSelectionBtn(Race race) : base(new Node($"{race}"))
    {
        _race = race;
        _button = new SquashButton(Node.Sized(420, 580));
        // The race's name picks both picture and title: Race.Cat gives "mascots/cat" and "Cats",
        // so renaming an enum member also changes the icon key that is looked up.
        _changeableImage = _button.Face.Add(Theme.Panel(
            Theme.Plate(Plates.Sky, Theme.Icon($"mascots/{race.ToString().ToLowerInvariant()}", 380)).Fill(26, 34, 26, 130),
            Theme.Title($"{race}s").At(Anchor.Bottom, 0, 32)).Fill());
    }

    public bool IsOn { get; private set; }

    public void Init(Action<Race> callback, bool isOn)
    {
        // Clearing old listeners lets Init run again without one click calling several callbacks.
        _button.RemoveAllListeners();
        _button.Clicked += () => callback(_race);
        SetState(isOn);
    }

    public void SetState(bool isOn)
    {
        IsOn = isOn;
        UpdateVisual();
    }

    private void UpdateVisual()
    {
        _changeableImage.Style = Plates.Raised(IsOn ? Tone.Premium : Tone.Paper, 44);
        // A scaling still under way from an earlier click is stopped first, so that two tweens
        // don't pull at the same scale.
        _changeableImage.KillTweens();
        _changeableImage.TweenScale(IsOn ? OnScale : 1, 0.2f).Eased(Ease.OutBack);
    }
}
