using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Framework.Results;

/// <summary>Loads a fresh result popup at the end of each battle.</summary>
public sealed class BattleResultPopupProvider(IAudioService audioService, BattleResultPopupPresenter presenter)
    : PopupProvider<BattleResultPopup>(BattleResultPopup.Key), IBattleResultPopupProvider
{
    protected override void Construct(BattleResultPopup view) => view.Construct(audioService, presenter);
}
