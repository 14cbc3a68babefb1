/*
 * Serves live-operations data from a folder and answers the game through callbacks and the
 * Listener. Initialize must run first: until LoadContent has filled _content, All returns empty
 * lists. LoadProfile fills _profile, which conditions then read through ReadProfileValue. Activate
 * and Deactivate change the list of active events by hand.
 */
using Newtonsoft.Json.Linq;
using Wickerfell.Engine.Hosting;
using Wickerfell.Platform.Analytics;
using Wickerfell.Platform.LiveOps.Profiles;
using Wickerfell.Platform.LiveOps.Schema;
using Wickerfell.Platform.Storage;

namespace Wickerfell.Platform.LiveOps;

/// <summary>Live operations from the game's own data files, with the player's profile kept on the device.</summary>
public sealed class LocalLiveOps(LocalPlatform platform, string folder, string profilePath)
    : LocalBackEnd(platform, "live-ops"), ILiveOps
{
    private LiveOpsContent _content = new([]);
    private List<ActiveEvent> _activeEvents = [];
    private GameProfile? _profile;

    // The content is among the largest reads of the start, so it begins at once, off the frame. The first load takes it
    // unless the files have changed in the meantime.
    private (string Files, Task<LiveOpsContent> Content)? _reading = (FilesOf(folder), ReadAhead(folder));

    /// <summary>
    /// A change takes effect at the next Initialize.
    /// </summary>
    public string Folder { get; set; } = folder;

    public ILiveOpsListener? Listener { get; set; }

    public GameStore DefaultStore => new(All<StorePage>());

    /// <summary>
    /// A copy, so a caller can loop over it while Activate or Deactivate changes the list.
    /// </summary>
    public IReadOnlyList<ActiveEvent> ActiveEvents => [.. _activeEvents];

    public IReadOnlyList<AbTest> AbTests => All<AbTest>();

    public long ServerTime => (long)(Time.UnbiasedUtcNow - DateTime.UnixEpoch).TotalSeconds;

    public void Initialize(LiveOpsStartup startup) => Answer(() =>
    {
        if (IsDown)
        {
            startup.Ready?.Invoke(false, "");
            return;
        }

        // Loaded before any callback, so Ready, Progressed and OnInitialized can already use All.
        // Ready comes first, then each status in its declared order, then the listener.
        LoadContent();
        startup.Ready?.Invoke(true, Platform.Device.AppVersion);
        foreach (var status in Enum.GetValues<LiveOpsStatus>())
        {
            startup.Progressed?.Invoke(status);
        }

        Listener?.OnInitialized();
    });

    public IReadOnlyList<T> All<T>() where T : LiveOpsRecord => _content.All<T>();

    public void LoadProfile(Action<GameProfile?> answered) => Answer(() =>
    {
        // The file is read once; later calls return the same instance. An outage answers null but
        // leaves a loaded profile in place.
        var profile = IsDown ? null : _profile ??= ReadProfile();
        answered(profile);
        if (profile is not null)
        {
            Listener?.OnProfileLoaded(profile);
        }
    });

    /// <summary>
    /// Prices without a product are skipped, and a product with two prices is listed once.
    /// </summary>
    public void RequestProducts(Action<IReadOnlyList<string>?> answered) => Answer(() =>
        answered(
            IsDown ? null : [.. All<ConditionalPrice>().Select(entry => entry.Price?.ProductId).OfType<string>().Distinct()]));

    public void ReportPayment(StoreItem item, PaymentRecord payment, int storeCode, Action<string?> answered)
    {
        // Recorded before the outage is checked, so a payment whose report fails is recorded too.
        Record("payment", ("item", item.IntId), ("product", payment.ProductId), ("price", payment.Price),
            ("currency", payment.Currency), ("order", payment.OrderId), ("store", storeCode));
        Answer(() =>
        {
            answered(IsDown ? Unavailable : null);
            if (IsDown)
            {
                Listener?.OnStoreItemPurchaseFailed(item, Unavailable);
            }
        });
    }

    public void ReportSoftPurchase(StoreItem item) => Record("soft_purchase", ("item", item.IntId));

    public void ReportAdRevenue(LiveOpsAdKind kind, double revenue, string placement) =>
        Record("ad_revenue", ("kind", kind.ToString()), ("revenue", revenue), ("placement", placement));

    /// <summary>Starts an event now, as a change of the calendar would.</summary>
    public void Activate(ActiveEvent activeEvent)
    {
        // Changed before the listener is told, so ActiveEvents already includes the event during
        // the call.
        _activeEvents.Add(activeEvent);
        Listener?.OnEventActivated(activeEvent);
    }

    public void Deactivate(ActiveEvent activeEvent)
    {
        _activeEvents.Remove(activeEvent);
        Listener?.OnEventDeactivated(activeEvent);
    }

    private void LoadContent()
    {
        // Takes the early load if the files still match, waiting for it if it is unfinished; an
        // exception from it surfaces here.
        _content = _reading is (var files, var content) && files == FilesOf(Folder)
            ? content.GetAwaiter().GetResult()
            : LiveOpsContent.Load(Folder);
        // A second Initialize therefore reads the files again.
        _reading = null;
        // Starts afresh from the data, dropping events added through Activate.
        _activeEvents = [.. All<ActiveEvent>()];
        foreach (var problem in _content.Problems)
        {
            Log.Error($"Live-operations data: {problem}");
        }

        // Each load creates new Condition objects, so they must be connected again every time.
        foreach (var condition in All<Condition>())
        {
            condition.ReadProfile = ReadProfileValue;
        }
    }

    /// <summary>
    /// One line per file with its path, size and write time, so adding, removing or editing a file
    /// changes the result.
    /// </summary>
    private static string FilesOf(string folder) => Directory.Exists(folder)
        ? string.Join('\n', Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal)
            .Select(file => new FileInfo(file)).Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"))
        : "";

    private static Task<LiveOpsContent> ReadAhead(string folder)
    {
        // Fetched before Task.Run, on the calling thread, and handed to the background load
        // through RunAsCurrent.
        var host = GameHost.Current;
        return Task.Run(() => host.RunAsCurrent(() => LiveOpsContent.Load(folder)));
    }

    private GameProfile ReadProfile()
    {
        var profile = JsonFile.ReadStored<GameProfile>(profilePath) ?? new();
        // Attached after reading, so loading does not itself write the file. From then on each
        // changed value saves the whole profile.
        profile.ValueChanged += (_, _) => JsonFile.Write(profilePath, profile);
        return profile;
    }

    /// <summary>
    /// Takes a path such as "Progress.Timeline". Numbers come back as they are, true as 1 and false
    /// as 0; an unloaded profile, an unknown path or another type such as a list gives null.
    /// </summary>
    private double? ReadProfileValue(string path) =>
        _profile is not null && JObject.FromObject(_profile).SelectToken(path)
            is { Type: JTokenType.Integer or JTokenType.Float or JTokenType.Boolean } value
            ? (double)value
            : null;
}
