/*
 * Runs the warrior buttons for the length of a battle. The start subscribes to the food, makes a
 * controller for each button model and prices them all; each later change of food refreshes them.
 * A click comes back from the controller through Build, which spawns the warrior and takes the
 * food. The tutorial arrow is asked for once some button is affordable. The stop undoes all this,
 * so that the next battle starts with no controllers.
 */
using Wickerfell.Game.Battle.Food;
using Wickerfell.Game.Battle.Spawning;
using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Listeners;
using Wickerfell.Game.UI.Framework.Hud;

namespace Wickerfell.Game.Battle.Builder;

public interface IUnitBuilder
{
    void Build(UnitType type, int foodPrice);
}

/// <summary>The row of warrior buttons: turns food into warriors, and teaches the first build.</summary>
public sealed class UnitBuilderViewController(
    GameplayUI gameplayUI,
    IUnitSpawnProxy unitSpawnProxy,
    IAudioService audioService,
    IHapticService hapticService,
    ITutorialManager tutorialManager,
    IUnitBuilderModel model,
    IFoodContainer foodContainer) : IUnitBuilder, IStartGameListener, IPauseListener, IStopGameListener
{
    private readonly List<UnitBuildBtnController> _controllers = new(3);

    private TutorialStep TutorialStep => gameplayUI.UnitBuilderUI.TutorialStep;

    public void Build(UnitType type, int foodPrice)
    {
        // Exact food is judged here, at the click; if it falls short, nothing is spawned or spent
        // and the tutorial step stays open.
        if (foodContainer.IsEnough(foodPrice))
        {
            TutorialStep.CompleteStep();
            unitSpawnProxy.SpawnPlayerUnit(type);
            // The price is taken last, so a spawn that throws costs no food.
            foodContainer.Spend(foodPrice);
        }
    }

    public void OnStartBattle()
    {
        foodContainer.OnStateChanged += OnFoodAmountChanged;
        InitButtons();
        gameplayUI.Show();

        // The buttons were priced before the step was registered, so a warrior that is affordable from the start has its
        // arrow now, not at the next change of food.
        if (tutorialManager.Register(TutorialStep) && _controllers.Any(controller => controller.IsButtonReady))
        {
            TutorialStep.ShowStep(0);
        }
    }

    public void SetPaused(bool isPaused) => _controllers.ForEach(controller => controller.SetPaused(isPaused));

    public void OnStopBattle()
    {
        gameplayUI.Hide();
        foreach (var controller in _controllers)
        {
            // The cards outlive the battle and get new controllers at the next start, so an old
            // one left listening would build a second warrior at each click.
            controller.Dispose();
            controller.HideBtn();
        }

        _controllers.Clear();
        TutorialStep.CancelStep();
        tutorialManager.UnRegister(TutorialStep);
        foodContainer.OnStateChanged -= OnFoodAmountChanged;
    }

    private void InitButtons()
    {
        foreach (var buttonModel in model.GetBtnModels())
        {
            // First throws if no card has this type, so the tray needs a card for each type that
            // the model returns.
            var view = gameplayUI.UnitBuilderUI.Buttons.First(button => button.Type == buttonModel.Type);
            var controller = new UnitBuildBtnController(buttonModel, view, this, audioService, hapticService);
            controller.Initialize();
            _controllers.Add(controller);
        }

        // Prices the new buttons at once, as the food may not change for a while.
        OnFoodAmountChanged();
    }

    private void OnFoodAmountChanged()
    {
        foreach (var controller in _controllers)
        {
            controller.OnFoodBalanceChanged(foodContainer.Amount);
            if (controller.IsButtonReady)
            {
                TutorialStep.ShowStep(0);
            }
        }
    }
}
