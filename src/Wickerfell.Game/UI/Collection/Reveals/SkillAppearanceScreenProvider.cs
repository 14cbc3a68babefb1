/*
 * Provides the skill reveal screen under its template key and, in Prepare, hands it the three
 * services that Construct stores, so that a caller of Load need not know them.
 */
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Services.Haptics;
using Wickerfell.Game.Shell.Screens;
using Wickerfell.Game.State;

namespace Wickerfell.Game.UI.Collection.Reveals;

public interface ISkillAppearanceScreenProvider
{
    Task<Disposable<SkillAppearanceScreen>> Load();
}

public sealed class SkillAppearanceScreenProvider(
    IAudioService audioService, IHapticService hapticService, IUserContainer userContainer)
    : ScreenProvider<SkillAppearanceScreen>(SkillAppearanceScreen.Key), ISkillAppearanceScreenProvider
{
    public void Dispose() => Unload();

    protected override void Prepare(SkillAppearanceScreen screen) => screen.Construct(audioService, hapticService, userContainer);
}
