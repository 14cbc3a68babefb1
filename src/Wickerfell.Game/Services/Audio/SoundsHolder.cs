/*
 * Looks up its clips once, while the holder is constructed, so reading a property later only
 * returns the stored clip.
 */
namespace Wickerfell.Game.Services.Audio;

/// <summary>The sounds that the game plays by name.</summary>
public sealed class SoundsHolder
{
    public AudioClip ButtonSound { get; } = Clip("click");
    /// <summary>
    /// Variants of one sound; AudioService picks among them at random for each coin.
    /// </summary>
    public IReadOnlyList<AudioClip> CoinCollectSounds { get; } =
        [Clip("coin-collect-1"), Clip("coin-collect-2"), Clip("coin-collect-3")];
    public AudioClip FillingWalletSound { get; } = Clip("arrive-coin");
    public AudioClip CoinAppearanceSound { get; } = Clip("spray");
    public AudioClip DropCoinSound { get; } = Clip("coin-drop");
    public AudioClip BaseDestructionSFX { get; } = Clip("base-fall");
    public AudioClip VictorySound { get; } = Clip("victory");
    public AudioClip StartBattrleSound { get; } = Clip("start-battle");
    public AudioClip UpgradeSound { get; } = Clip("upgrade");
    public AudioClip CardRippleSfx { get; } = Clip("card-ripple");
    public AudioClip CardAppearanceSfx { get; } = Clip("card-appear");

    /// <summary>
    /// Takes the name without its folder: "click" is looked up as "sounds/click".
    /// </summary>
    private static AudioClip Clip(string name) => Sounds.Clip($"sounds/{name}");
}
