using Wickerfell.Game.Battle.Stats;
using Wickerfell.Game.BattleExtensions.Tutorial;
using Wickerfell.Game.Shell;

namespace Wickerfell.Game.Battle.Builder;

/// <summary>The wooden tray along the bottom of a battle, with a button for each weight of warrior.</summary>
public sealed class UnitBuilderUI : Component
{
    public const float Height = 480;

    public UnitBuilderUI(Node node) : base(node)
    {
        Buttons = [Slot(UnitType.Light), Slot(UnitType.Medium), Slot(UnitType.Heavy)];
        var tray = Theme.Plate(Plates.Wood, Theme.Plate(new(Palette.WoodLight)).FillWidth().Tall(28).At(Anchor.Top, 0, -Plates.Outline))
            .Fill(-Plates.Outline, 0, -Plates.Outline, -Plates.Outline);

        // The wood is opaque: the battlefield need not be drawn under it.
        _ = new Cover(tray.Node);
        node.FillWidth().Tall(Height).At(Anchor.Bottom).With(tray, Theme.Row(Buttons).At(Anchor.Bottom, 0, 44));
        TutorialStep = new TutorialStep(Buttons[0].Node, Constants.TutorialSteps.BUILDER);
    }

    public IReadOnlyList<UnitBuildButton> Buttons { get; }
    public TutorialStep TutorialStep { get; }

    private static UnitBuildButton Slot(UnitType type) => new(new Node($"{type}Slot"), type);
}
