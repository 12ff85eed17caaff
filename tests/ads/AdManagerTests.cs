/*
 * Drives the ad manager of a launched player and checks where rewards end up, how failed loads are
 * retried, when the reward buttons open and what a consent error changes. Apart from the reward
 * theory, the tests go through Launch, which puts a scripted Service in place of both the ad
 * mediation and the consent service. The manager registers its listeners with that Service, and a
 * test then plays the network by calling Report for a unit and stepping the player's clock.
 */
namespace Tessaly.Tests;

public sealed class AdManagerTests
{
    [Theory]
    [InlineData(6, 3, 3, false)]
    [InlineData(6, 1031, 2, true)]
    [InlineData(14, 1075, 2, true)]
    [InlineData(14, 1031, 2, false)]
    [InlineData(6, 5, 2, false)]
    public void A_reward_goes_where_its_kind_says(int running, int kind, int hints, bool reachesCase)
    {
        // The running case matters as much as the kind: 1031 reaches case 6 but not 14, and 1075
        // the reverse. Kind 3 goes to the hints, taking them from 2 to 3, while kind 5 changes
        // neither.
        using var player = PracticeCase.Enter(running);
        player.Main._adM.ShowRewardAd(kind);
        Assert.Equal((hints, reachesCase), (player.Record.hint, player.Case.Heard.Contains("reward")));
    }

    [Theory]
    [InlineData(BuildSettings.RewardedUnitId)]
    [InlineData(BuildSettings.InterstitialUnitId)]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds(string unit)
    {
        var service = new Service();
        using var player = Launch(service);
        // The wait doubles from 2 seconds and stops growing at 64, hence 64 twice. One successful
        // load puts the next wait back to 2.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => SecondsToRetry()));
        service.Report(unit, AdEvent.Loaded);
        Assert.Equal(2, SecondsToRetry());

        int SecondsToRetry()
        {
            // Both values are taken before the failure is reported, so that a retry shows as a
            // count above the old one and the wait is measured from the failure itself.
            var (failedAt, loads) = (player.Stage.Time.Now, service.Loads.Count);
            service.Report(unit, AdEvent.LoadFailed);
            // Patience has to exceed the longest wait expected, 64 seconds, or the capped retries
            // would time out here.
            player.Await(() => service.Loads.Count > loads, "a retry", patience: 70);
            Assert.Equal(unit, service.Loads[^1]);
            return (int)Math.Round(player.Stage.Time.Now - failedAt);
        }
    }

    [Fact]
    public void The_reward_buttons_wait_for_a_load_but_no_longer_than_the_next_check()
    {
        using var player = Launch(new Service());
        var ads = player.Main._adM;
        Assert.True(ads.loadingMarker.Active && ads.adsBtns.TrueForAll(button => !button.Interactable));
        player.Wait(0.5f);
        // The Service has reported no load by now, so it is the passing of half a second alone
        // that opens the buttons.
        Assert.True(!ads.loadingMarker.Active && ads.adsBtns.TrueForAll(button => button.Interactable));
        Assert.DoesNotContain(player.Host.Logged, line => line.Contains(BuildSettings.AdSdkKey));
    }

    [Theory]
    [InlineData("no network", null)]
    [InlineData(null, "no form")]
    public void A_consent_error_leaves_the_service_unstarted_and_rewards_are_granted_all_the_same(string? updateError, string? formError)
    {
        var service = new Service(updateError, formError);
        using var player = Launch(service);
        player.Main._adM.ShowRewardAd(2);
        Assert.Empty(service.Loads);
        Assert.Contains($"error: {updateError ?? formError}", player.Host.Logged);
        // The hint is granted although no ad was ever asked for.
        Assert.Equal(3, player.Record.hint);
    }

    static Player Launch(Service service)
    {
        // One object fills both roles, and it is put on the stage before the Player is built
        // around the host.
        var host = new HeadlessHost(Records.Stored(Records.Before(1)));
        (host.Stage.Services.Ads, host.Stage.Services.Consent) = (service, service);
        return new Player(host).AtMainPanel();
    }

    /// <summary>Answers for consent as it is told to, and for an ad unit only when the test does.</summary>
    sealed class Service(string? updateError = null, string? formError = null) : IAdMediation, IConsent
    {
        readonly Dictionary<string, Action<AdEvent>> listeners = [];

        public List<string> Loads { get; } = [];
        public string Status => "Obtained";

        public void Update(Action<string?> answer) => answer(updateError);

        public void ShowFormIfRequired(Action<string?> dismissed) => dismissed(formError);

        public void Initialise(string key, string userId, Action initialised) => initialised();

        public void Listen(string unitId, Action<AdEvent> listener) => listeners[unitId] = listener;

        public void Load(string unitId) => Loads.Add(unitId);

        /// <summary>
        /// Throws if nothing has listened for the unit, so a test can report only after the launch
        /// has registered its listeners.
        /// </summary>
        public void Report(string unitId, AdEvent happened) => listeners[unitId](happened);
    }
}
