/*
 * Builds a fixed popup of three picture-and-text rows above a confirm button. The provider wires
 * the ways to close it through Construct. The presenter does all its work in its constructor,
 * where it sets the first row's picture from the race it is given.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.State.Progress;
using Wickerfell.Game.UI.ShopAndEvents.EventPopups;

namespace Wickerfell.Game.UI.ShopAndEvents.BattlePass;

/// <summary>Explains the battle pass in three steps.</summary>
[Template(Key)]
public sealed class BPInfoScreen : EventPopupView
{
    public const string Key = "BattlePassInfoWindow";

    /// <summary>
    /// Has a size but no picture until SetUnitImage is called.
    /// </summary>
    private readonly Image _unitImage = Theme.Icon(170);
    private readonly Button _okButton = Theme.Button("Got it", Tone.Confirm);

    public BPInfoScreen(Node node) : base(node, "How it works")
    {
        // One above Layer.Popup, so the screen draws over popups that sit on that layer.
        Frame.Canvas.SortOrder = Layer.Popup + 1;
        Body.Spaced(20).With(
            Step(_unitImage, "Fight in battles and in the dungeon."),
            Step(Theme.Icon("icons/pass-point", 170), "Fallen enemies drop points that fill the pass."),
            Step(Theme.Icon("icons/gift", 170), "Every level holds a reward, and a second one with premium."),
            _okButton);
    }

    public void Construct(IAudioService audioService)
    {
        CloseOnCancel(audioService);
        CloseOn(_okButton, audioService);
    }

    /// <summary>
    /// Race.Dog gets the dog; any other value falls through to the cat.
    /// </summary>
    public void SetUnitImage(Race race) => _unitImage.Sprite = Art.Sprite(race == Race.Dog ? "mascots/dog" : "mascots/cat");

    private static Stack Step(Image picture, string text) =>
        Theme.Row(picture, Theme.Body(text).Aligned(TextAlign.Left)).Padded(24, 16).FillWidth().On(Plates.Inset);
}

public sealed class BPInfoScreenPresenter
{
    public BPInfoScreenPresenter(BPInfoScreen screen, Race race) => screen.SetUnitImage(race);
}

public sealed class BPInfoScreenProvider(IAudioService audioService) : EventPopupProvider<BPInfoScreen>(BPInfoScreen.Key)
{
    protected override void Construct(BPInfoScreen view) => view.Construct(audioService);
}
