/*
 * Shows a loaded ad in a BannerStrip and keeps it earning through a routine that lives as long as
 * the strip. Hiding only deactivates the strip, so the next Show brings it back without a new
 * impression. Destroying it ends the routine and drops the ad, after which a new load must come
 * before Show.
 */
using System.Collections;

namespace Pelmora.Device;

/// <summary>A banner that renews itself, and earns again, after every half minute on screen.</summary>
internal sealed class LocalBannerUnit(LocalAdClient client, string unitId) : LocalAdUnit(client, unitId)
{
    private const float RefreshSeconds = 30;

    private BannerStrip? _strip;

    /// <summary>0 is the top, 6 the centre, anything else the bottom.</summary>
    public int Position { get; set; }

    public override void Show()
    {
        if (Ad is not { } ad)
            return;

        // Position is not read again here; a new one takes effect only after Destroy.
        if (_strip != null)
        {
            _strip.Active = true;
            return;
        }

        var anchor = Position switch { 0 => Anchor.Top, 6 => Anchor.Centre, _ => Anchor.Bottom };
        _strip = new BannerStrip(anchor, () => Client.Callbacks.OnAdClicked(UnitId)).KeepAcrossScenes();
        Routine.Start(Refresh(_strip, ad));
        ReportImpression(ad);
    }

    public void Hide() => _strip?.Active = false;

    public override void Destroy()
    {
        base.Destroy();
        _strip?.Destroy();
        _strip = null;
    }

    /// <summary>
    /// The strip is passed in because Destroy clears _strip; the routine must watch its own strip,
    /// not a later one.
    /// </summary>
    private IEnumerator Refresh(BannerStrip strip, NativeAd ad)
    {
        float secondsSeen = 0;
        while (!strip.IsDestroyed)
        {
            // Only visible time counts: 20 seconds shown, a minute hidden and 10 more shown make
            // one renewal.
            secondsSeen += strip.Active ? Time.DeltaTime : 0;
            // Offline, the count runs on, so an overdue renewal happens as soon as the connection
            // is back.
            if (secondsSeen >= RefreshSeconds && Application.IsOnline)
            {
                secondsSeen = 0;
                strip.ShowNextTip();
                Client.Callbacks.OnAdLoaded(UnitId, ad);
                ReportImpression(ad);
            }

            yield return null;
        }
    }
}
