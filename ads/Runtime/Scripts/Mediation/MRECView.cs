/*
 * Places a 300 by 250 ad over the game if shouldShowMREC is on. Load turns the configured MRECPos
 * into an AdPlace and has the SDK create the ad hidden, so it appears only after Show.
 * AdManager.MayShow lets every medium rectangle through, which leaves the switch test in Show as
 * the one gate.
 */
using Lumora.Tracking;

namespace Tavrin.Ads;

/// <summary>The medium rectangle. It never counts as loaded, so every load request creates it again.</summary>
public sealed class MRECView : IAdsView
{
    /// <summary>In density-independent units.</summary>
    public static readonly Vector2 Size = new(300, 250);

    private readonly AdManager adManager;
    private readonly string adUnit;
    private readonly IInlineAds ads;

    public MRECView(AdManager adManager, string ID)
    {
        this.adManager = adManager;
        adUnit = ID;

        var sdk = Services.Get<IMediationSdk>();
        ads = sdk.Inline(AdsType.MREC);

        // Here and not in Load, which may run many times: each impression must be reported once.
        var callbacks = sdk.CallbacksOf(AdsType.MREC);
        callbacks.Loaded += () => Log.Info("Load MREC Success");
        callbacks.RevenuePaid += info => adManager.OnAdRevenuePaidEvent(adUnit, info, AdsType.MREC);
        Load();
    }

    private bool IsSwitchedOn => adManager.adsConfig.shouldShowMREC;

    public void Load()
    {
        // With an empty unit id nothing is requested, and no load event is reported.
        if (!IsSwitchedOn || adUnit.Length == 0)
            return;

        Log.Info("Load_MREC");
        if (PlaceOf(adManager.adsConfig.mrecPosition) is { } place)
            ads.Create(adUnit, place);
        TrackingManager.TrackEvent("AdsMREC_CallLoad");
    }

    public void CheckLoad()
    {
    }

    public bool IsAdsLoaded() => false;

    public void Show(Action? callback, string placement)
    {
        if (!IsSwitchedOn)
            return;

        Log.Info("Show_MREC");
        ads.Show(adUnit);
        TrackingManager.TrackEvent("AdsMREC_CallShow", "placement", placement);
    }

    public void Hide()
    {
        if (IsSwitchedOn)
            ads.Hide(adUnit);
    }

    public void UpdatePosition()
    {
        // AdManager writes mrecPosition before it calls UpdatePosition, so the value read here is
        // the new one.
        if (PlaceOf(adManager.adsConfig.mrecPosition) is { } place)
            ads.Move(adUnit, place);
    }

    /// <summary>
    /// Nine positions map to SDK anchors; the four halfway ones need a computed corner. On a 1080
    /// by 1920 screen with density 2 the ad covers 600 by 500 pixels, so TopCenterCenter gives
    /// (240, 710 - 480) = (240, 230) pixels, or (120, 115) after division by the density. An
    /// undefined value gives null, and the callers then skip the SDK call.
    /// </summary>
    private static AdPlace? PlaceOf(MRECPos position) => position switch
    {
        MRECPos.TopLeft => AdPlace.At(AdAnchor.TopLeft),
        MRECPos.TopCenter => AdPlace.At(AdAnchor.TopCenter),
        MRECPos.TopRight => AdPlace.At(AdAnchor.TopRight),
        MRECPos.CenterLeft => AdPlace.At(AdAnchor.CenterLeft),
        MRECPos.Centered => AdPlace.At(AdAnchor.Centered),
        MRECPos.CenterRigh => AdPlace.At(AdAnchor.CenterRight),
        MRECPos.BottomLeft => AdPlace.At(AdAnchor.BottomLeft),
        MRECPos.BottomCenter => AdPlace.At(AdAnchor.BottomCenter),
        MRECPos.BottomRight => AdPlace.At(AdAnchor.BottomRight),
        MRECPos.TopCenterCenter or MRECPos.BottomCenterCenter or MRECPos.CenterCenterLeft or MRECPos.CenterCenterRigh =>
            AdPlace.At(ExtensionMediationModule.GetPositionBannerExtra(position, Size)),
        _ => null,
    };
}
