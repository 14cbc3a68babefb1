using static Wickerfell.Game.Shell.Constants.TutorialSteps;

namespace Wickerfell.Game.BattleExtensions.Tutorial;

/// <summary>One step's place in the tutorial, and how its arrow stands.</summary>
/// <param name="Step">One of <see cref="Constants.TutorialSteps"/>.</param>
/// <param name="TutorialObjectRectTransform">The element pointed at.</param>
/// <param name="IsUnderneath">The arrow points up at the element.</param>
public sealed record TutorialStepData(int Step, Node TutorialObjectRectTransform, bool IsUnderneath)
{
    /// <summary>
    /// What completing it saves. A step that only leads to a screen is done when the step inside that screen is.
    /// </summary>
    public IReadOnlyList<int> AffectedSteps => Step switch
    {
        FOOD_UPGRADE => [UPGRADE_SCREEN_BTN, Step],
        EVOLVE => [EVOLVE_HINT, Step],
        CARDS_PURCHASE => [CARDS_SCREEN_BTN, Step],
        SKILLS_TAB => [SKILLS_SCREEN_BTN, Step],
        _ => [Step],
    };

    /// <summary>What must be done first, so that one button never has two arrows.</summary>
    public IReadOnlyList<int> ExclusiveSteps => Step switch
    {
        EVOLVE_HINT => [FOOD_UPGRADE],
        SKILLS_SCREEN_BTN => [CARDS_PURCHASE],
        _ => [],
    };

    public Vector2 RequiredPointerSize { get; init; } = new(130, 150);

    /// <summary>The arrow flies in, except where the player is in a hurry or already looking.</summary>
    public bool NeedAppearanceAnimation => Step is not (RACE_SELECTION or BUILDER);

    public float CalculateRequiredRotation() => IsUnderneath ? 180 : 0;

    /// <summary>The element is drawn: it is active, and no layer that holds it is switched off.</summary>
    public bool IsElementShown
    {
        get
        {
            if (TutorialObjectRectTransform is { IsDestroyed: true } or { ActiveInTree: false })
            {
                return false;
            }

            for (var node = TutorialObjectRectTransform; node is not null; node = node.Parent)
            {
                if (node.Find<DrawRoot>() is { Enabled: false })
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>The element's centre as seen from <paramref name="parent"/>.</summary>
    public Vector2 CalculateRequiredPointerPosition(Node parent)
    {
        // A screen may ask for its pointer in the very frame in which it was loaded.
        TutorialObjectRectTransform.ForceLayout();
        return TutorialObjectRectTransform.IsDestroyed ? default : parent.ToLocal(TutorialObjectRectTransform.WorldRect.Center);
    }
}
