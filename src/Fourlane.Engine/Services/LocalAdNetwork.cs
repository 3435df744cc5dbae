/*
 * Answers ad requests from within the game, by way of one VideoCard that all its full-screen ads
 * share. OnCreate enters the component in Services.Ads; callers then load an Ad, subscribe to its
 * events and show it. Loads answer through a routine rather than inside the call.
 */
namespace Fourlane.Engine;

/// <summary>
/// An ad network that always has a clip: every full-screen ad is its video card. Its banners are blank, and nothing pays.
/// </summary>
public sealed class LocalAdNetwork : Component, IAdNetwork
{
    private const string OfflineError = "No connection.";

    public required VideoCard Card;

    public string Name => "Local";

    public void Start(Action<IReadOnlyList<AdSupplier>> started) => NextFrame(() => started([new AdSupplier(Name, IsReady: true)]));

    public IBannerAd CreateBanner(string unitId, BannerShape shape) => new Ad(this, unitId);

    /// <summary>
    /// The connection is looked at when the answer is given, not when the ad is asked for. The kind
    /// makes no difference to the result.
    /// </summary>
    public void Load(AdKind kind, string unitId, AdRequest request, Action<IFullScreenAd?, string> done) =>
        NextFrame(() => done(Device.IsOnline ? new Ad(this, unitId) : null, Device.IsOnline ? "" : OfflineError));

    protected override void OnCreate() => Services.Ads = this;

    private void NextFrame(Action answer) => StartRoutine(Wait.Frame.Then(answer));

    private sealed class Ad(LocalAdNetwork network, string unitId) : IBannerAd, IFullScreenAd
    {
        /// <summary>
        /// The interface demands these two events; the empty accessors take a handler and drop it,
        /// as neither is ever raised.
        /// </summary>
        public event Action<long, string>? Paid { add { } remove { } }
        public event Action? Clicked { add { } remove { } }
        public event Action? Seen, Opened, Closed, Loaded;
        public event Action<string>? LoadFailed, ShowFailed;

        public string Response => $"{network.Name} {unitId}";
        public bool IsVisible { get; set; }
        public bool CanShow { get; private set; } = true;

        public void Load(AdRequest request) => network.NextFrame(() =>
        {
            if (Device.IsOnline)
            {
                Loaded?.Invoke();
            }
            else
            {
                LoadFailed?.Invoke(OfflineError);
            }
        });

        public void Show(Action<AdReward>? rewarded = null)
        {
            // The earlier value is kept to pick the message below. CanShow drops before the card
            // is checked, so an ad refused because another is showing is spent as well.
            var wasReady = CanShow;
            CanShow = false;
            if (!wasReady || network.Card.IsShowing)
            {
                ShowFailed?.Invoke(wasReady ? "Another ad is showing." : "The ad is spent.");
                return;
            }

            // Play returns once the clip has begun and reports later, when the clip ends or is
            // closed early, so Opened and Seen come before Closed. A reward is given before Closed
            // is raised.
            network.Card.Play(wasWatched =>
            {
                if (wasWatched)
                {
                    rewarded?.Invoke(new AdReward("Reward", 1));
                }

                Closed?.Invoke();
            });
            Opened?.Invoke();
            Seen?.Invoke();
        }

        public void Destroy() => CanShow = IsVisible = false;
    }
}
