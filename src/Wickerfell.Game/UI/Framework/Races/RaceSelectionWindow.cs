/*
 * Lets the player pick one of two race cards and confirm the pick with the Select button.
 * Construct must run before the window is used: it sets the cards from the saved race and attaches
 * the handlers. A click on a card goes through HandleRaceSelection, which updates both cards and
 * reveals Select; Select stores the race and completes the task that AwaitForDecision returns.
 */
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell;
using Wickerfell.Game.State;
using Wickerfell.Game.State.Progress;

namespace Wickerfell.Game.UI.Framework.Races;

/// <summary>Asks whose side the player is on, and stores the answer.</summary>
[Template(Key)]
public sealed class RaceSelectionWindow : Component
{
    public const string Key = "RaceSelectionWindow";

    private readonly RaceSelectionBtn _catBtn = new(Race.Cat);
    private readonly RaceSelectionBtn _dogBtn = new(Race.Dog);
    private readonly TutorialPointerView[] _decorPointers = [new(new Node("Pointer")), new(new Node("Pointer"))];
    private readonly Button _selectBtn = Theme.Button("Select", Tone.Confirm).Sized(480, 150);
    private readonly TutorialStep _tutorialStep;
    private readonly TaskCompletionSource<bool> _taskCompletion = new();

    public RaceSelectionWindow(Node node) : base(node)
    {
        new Canvas(node, Layer.Popup).With(
            Theme.Ground(),
            Flourish.Rays(2000, Color.White.WithAlpha(0.12f)).At(0, 60),
            Theme.Ribbon("Choose your side", Tone.Premium).At(0, 660),
            _catBtn.At(-250, 60).With(_decorPointers[0].Over(Anchor.Top, 0, -10)),
            _dogBtn.At(250, 60).With(_decorPointers[1].Over(Anchor.Top, 0, -10)),
            Theme.Text(Styles.Light, "Both fight just as well.\nYou can change sides in the settings.").Wide(900).At(0, -360),
            _selectBtn.At(0, -600));
        _tutorialStep = new TutorialStep(_selectBtn.Node, Constants.TutorialSteps.RACE_SELECTION, isUnderneath: true);
    }

    public void Construct(IUserContainer userContainer, IAudioService audioService, ITutorialManager tutorialManager)
    {
        tutorialManager.Register(_tutorialStep);
        var race = userContainer.State.RaceState.CurrentRace;
        _catBtn.Init(HandleRaceSelection, race == Race.Cat);
        _dogBtn.Init(HandleRaceSelection, race == Race.Dog);
        // With Race.None neither card is on, so the pointers show and Select stays hidden; with a
        // saved race, Select is there at once and confirms that race if no card is clicked.
        UpdatePointerVisibility(race == Race.None);
        _selectBtn.Clicked += OnSelectionBtnClicked;

        void OnSelectionBtnClicked()
        {
            _tutorialStep.CompleteStep();
            audioService.PlayButtonSound();
            // Testing only the cat card is enough, because Select is visible only once one of the
            // two cards is on.
            userContainer.TimelineStateHandler.ChooseRace(_catBtn.IsOn ? Race.Cat : Race.Dog);
            Node.Active = false;
            // Completing the task may run the waiting code at once, and RaceSelectionController
            // then disposes the window, so this comes last. TrySetResult, unlike SetResult,
            // doesn't throw on a second click.
            _taskCompletion.TrySetResult(true);
        }
    }

    public Task<bool> AwaitForDecision() => _taskCompletion.Task;

    private void UpdatePointerVisibility(bool isUndecided)
    {
        _selectBtn.Node.Active = !isUndecided;
        Array.ForEach(_decorPointers, pointer => pointer.SetActive(isUndecided));
    }

    private void HandleRaceSelection(Race race)
    {
        // Select has to be active before the tutorial step that is attached to its node is shown.
        UpdatePointerVisibility(false);
        _tutorialStep.ShowStep();
        _catBtn.SetState(race == Race.Cat);
        _dogBtn.SetState(race == Race.Dog);
    }
}
