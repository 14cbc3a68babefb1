/*
 * Gives the event offers their own bundle types. Store logic lives in IAPBundleBase; the nested
 * builders just fix which type Build returns.
 */
namespace Wickerfell.Game.UI.ShopAndEvents.Bundles;

public sealed class BattlePassBundle : IAPBundleBase
{
    public sealed class Builder : BundleBuilder<BattlePassBundle>;
}

public sealed class RiviDediBundle : IAPBundleBase
{
    public sealed class RiviDediBundleBuilder : BundleBuilder<RiviDediBundle>;
}

/// <summary>Also serves the one-plus-one offer.</summary>
public sealed class ClassicOfferBundle : IAPBundleBase
{
    public sealed class Builder : BundleBuilder<ClassicOfferBundle>;
}
