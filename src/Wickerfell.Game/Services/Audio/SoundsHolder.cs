namespace Wickerfell.Game.Services.Audio;

/// <summary>The sounds that the game plays by name.</summary>
public static class SoundsHolder
{
    public static AudioClip ButtonSound => Clip("click");
    public static IReadOnlyList<AudioClip> CoinCollectSounds =>
        [Clip("coin-collect-1"), Clip("coin-collect-2"), Clip("coin-collect-3")];
    public static AudioClip FillingWalletSound => Clip("arrive-coin");
    public static AudioClip GemsCollectSound => Clip("arrive-gem");
    public static AudioClip PotionsCollectSound => Clip("arrive-feed");
    public static AudioClip PassPointCollectSound => Clip("arrive-pass");
    public static AudioClip KeyCollectSound => Clip("arrive-key");
    public static AudioClip CoinAppearanceSound => Clip("spray");
    public static AudioClip DropCoinSound => Clip("coin-drop");
    public static AudioClip BaseDestructionSFX => Clip("base-fall");
    public static AudioClip VictorySound => Clip("victory");
    public static AudioClip StartBattrleSound => Clip("start-battle");
    public static AudioClip UpgradeSound => Clip("upgrade");
    public static AudioClip CardRippleSfx => Clip("card-ripple");
    public static AudioClip CardAppearanceSfx => Clip("card-appear");

    private static AudioClip Clip(string name) => Sounds.Clip($"sounds/{name}");
}
