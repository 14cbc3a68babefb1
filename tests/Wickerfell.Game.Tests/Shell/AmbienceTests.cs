/*
 * Checks that ambience clips are counted by use, so that battles sharing a clip can each load and
 * release it. The loading and releasing operations work on one container and one registry, and the
 * host runs each to its end.
 */
using Wickerfell.Game.Config.Icons;
using Wickerfell.Game.Shell.Atlases;
using Wickerfell.Game.Shell.Catalogue;

namespace Wickerfell.Game.Tests.Shell;

public sealed class AmbienceTests
{
    [Fact]
    public void A_clip_that_several_battles_share_stays_until_the_last_of_them_lets_go()
    {
        const string clip = "music/age-1";
        using var host = new BareHost();
        var (container, registry) = (new AmbienceContainer(), new AssetRegistry(new AssetProvider()));

        // The clip is listed three times and so counts three uses; two releases leave one.
        host.Finish(new AmbienceLoadingOperation(container, registry, [clip, clip, clip]).Load(null));
        host.Finish(new AmbienceReleasingOperation(container, registry, [clip, clip]).Load(null));
        Assert.True(container.Contains(clip));

        // Two releases meet one remaining use, and the count must stop at 0 instead of going to
        // -1.
        host.Finish(new AmbienceReleasingOperation(container, registry, [clip, clip]).Load(null));
        Assert.Equal((false, 0), (container.Contains(clip), registry.GetReferenceCount(clip)));
    }
}
