using Wickerfell.Game.UI.Framework.Screens;

namespace Wickerfell.Game.UI.Framework.Headers;

/// <summary>Keeps the header's title on the titled screen that opened or changed last.</summary>
public sealed class HeaderPresenter(Header header) : IGameScreenListener<IGameScreenWithInfo>
{
    public void OnScreenOpened(IGameScreenWithInfo screen) => header.SetInfo(screen.Info);

    public void OnInfoChanged(IGameScreenWithInfo screen) => header.SetInfo(screen.Info);
}
