/*
 * Plays the part of an ad network from memory. Load marks a unit ready or fails it, Show turns a
 * ready unit into the open card, and the banner has its own path of create, show and hide. Events
 * reach listeners through the callbacks worker, while one lock guards the ready set and the flags
 * against calls from several threads. The banner pays once it is both loaded and wanted, whichever
 * comes last.
 */
using System.Drawing;

namespace Brimlet.Platform;

/// <summary>An ad service with no network behind it. With inventory it serves test cards; without, every load fails.</summary>
public partial class LocalAdService(IWorker callbacks) : IAdService
{
    public const string Network = "Test Cards";
    public const int NoFillCode = 204;
    public const int DisplayErrorCode = -23;
    public const double RevenuePerAd = 0.01;

    /// <summary>The part of the screen's height that the banner takes.</summary>
    public const float BannerShare = 1f / 24;

    private readonly Lock _state = new();
    private readonly HashSet<AdUnit> _ready = [];
    private AdUnit? _banner;
    private bool _bannerWanted;
    private bool _bannerPaid;

    public event Action? Initialized;

    public event Action<AdReport>? Reported;

    public bool HasInventory { get; set; }

    public virtual void Initialize(string key)
    {
        if (key != "")
        {
            // Listeners are looked up when the job runs, so one added before then still gets the
            // event.
            callbacks.Post(() => Initialized?.Invoke());
        }
    }

    public virtual void Load(AdUnit unit) => callbacks.Post(() =>
    {
        // Inventory is read when the job runs, not when Load is called.
        var filled = HasInventory;
        // Set before the report, so a listener that asks IsReady sees the new state. A failed load
        // also takes away an ad loaded earlier.
        SetReady(unit, filled);
        Reported?.Invoke(Describe(unit, filled ? AdSignal.Loaded : AdSignal.LoadFailed));
        PayForBanner();
    });

    public bool IsReady(AdUnit unit)
    {
        lock (_state)
        {
            return _ready.Contains(unit);
        }
    }

    public virtual void Show(AdUnit unit)
    {
        if (TryOpenCard(unit))
        {
            Report(unit, AdSignal.Displayed);
            Report(unit, AdSignal.RevenuePaid);
        }
        else
        {
            Report(unit, AdSignal.DisplayFailed);
        }
    }

    public void CreateBanner(AdUnit unit, BannerOptions options)
    {
        lock (_state)
        {
            (_banner, BannerBackground, _bannerPaid) = (unit, options.Background, false);
        }

        Load(unit);
    }

    public void ShowBanner(AdUnit unit)
    {
        lock (_state)
        {
            _bannerWanted = true;
        }

        // If the banner is still loading, nothing is paid here and the end of Load pays instead.
        PayForBanner();
    }

    public void HideBanner(AdUnit unit)
    {
        lock (_state)
        {
            // Readiness and the paid flag stay, so showing the banner again needs no load and pays
            // nothing more.
            _bannerWanted = false;
        }
    }

    /// <summary>
    /// Depends on loading alone: a loaded banner has a layout even while hidden.
    /// </summary>
    public RectangleF GetBannerLayout(AdUnit unit) => IsReady(unit) ? new RectangleF(0, 0, 1, BannerShare) : RectangleF.Empty;

    protected static AdReport Describe(AdUnit unit, AdSignal signal) => signal switch
    {
        AdSignal.LoadFailed => new AdReport(unit, signal) { ErrorCode = NoFillCode },
        AdSignal.DisplayFailed => new AdReport(unit, signal) { Network = Network, ErrorCode = DisplayErrorCode },
        AdSignal.RevenuePaid => new AdReport(unit, signal) { Network = Network, Revenue = RevenuePerAd },
        _ => new AdReport(unit, signal) { Network = Network },
    };

    protected void Report(AdUnit unit, AdSignal signal) => Report(Describe(unit, signal));

    protected void Report(AdReport report) => callbacks.Post(() => Reported?.Invoke(report));

    protected void SetReady(AdUnit unit, bool ready)
    {
        lock (_state)
        {
            // Units compare by value, and loading one twice still leaves a single ad to show.
            _ = ready ? _ready.Add(unit) : _ready.Remove(unit);
        }
    }

    // A banner is one impression, however often it is hidden and shown.
    private void PayForBanner()
    {
        AdUnit? paid = null;
        lock (_state)
        {
            // IsBannerVisible takes the same lock again, which Lock allows on the thread that
            // holds it.
            if (IsBannerVisible && !_bannerPaid)
            {
                (paid, _bannerPaid) = (_banner, true);
            }
        }

        ReportIfAny(paid, AdSignal.RevenuePaid);
    }

    private void ReportIfAny(AdUnit? unit, AdSignal signal)
    {
        if (unit is { } reported)
        {
            Report(reported, signal);
        }
    }
}
