/*
 * Finds the attractor for a kind of reward, then launches a spray towards it, plays a sound and
 * adds a glow at the target. Both public overloads end in PlayCurrencyInternal and differ only in
 * how the spray is made.
 */
using Wickerfell.Game.Battle.Coins;
using Wickerfell.Game.Services.Audio;
using Wickerfell.Game.Shell.Mapping;
using Wickerfell.Game.State.Currencies;
using Wickerfell.Game.UI.Framework.Attractors;

namespace Wickerfell.Game.UI.Framework.Currencies;

/// <inheritdoc cref="ICurrencyAnimation"/>
public sealed class CurrencyAnimation(ICoinFactory coinFactory, IAudioService audioService, IParticleAttractorRegistry registry)
    : ICurrencyAnimation
{
    public void PlayCurrency(CurrencyType type) =>
        PlayCurrencyInternal(type.ToAttractableVfx(), () => coinFactory.GetCurrencyVfx(type));

    /// <summary>
    /// The switch runs inside the delegate, so an unsupported type throws only if an attractor is
    /// registered for it; otherwise the call returns quietly.
    /// </summary>
    public void PlayCurrency(AttractableParticleType type) => PlayCurrencyInternal(type, () => type switch
    {
        AttractableParticleType.BattlePass or AttractableParticleType.KeysVedoDuzu => coinFactory.GetCurrencyVfx(type),
        _ => throw new ArgumentOutOfRangeException(nameof(type), $"Нет визуалки для типа {type}"),
    });

    private void PlayCurrencyInternal(AttractableParticleType type, Func<FlyingCurrencyNew?> makeSpray)
    {
        // The registry is asked first, so no spray is requested from the factory when it would
        // have nowhere to fly.
        if (!registry.TryGetAttractor(type, out var attractor) || makeSpray() is not { } spray)
        {
            return;
        }

        spray.Initialize(Vector2.Zero, attractor);
        spray.Launch();
        audioService.PlayCoinAppearanceSFX();

        var target = attractor.Node.WorldRect.Center;
        Log.Info($"Attrackor RectData Yes: {target}");
        // The glow is optional: on null the spray flies without it.
        if (coinFactory.GetAttractedCurrencyVfx(type) is { } glow)
        {
            glow.Initialize(target, attractor);
            glow.Launch();
        }
    }
}
