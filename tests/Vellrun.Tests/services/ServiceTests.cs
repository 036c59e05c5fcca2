/*
 * Tests the store, the adverts, the social service and the launch counters through their managers,
 * mostly on editor adapters. xUnit builds a new instance for each test case, so each has its own
 * launch, game and empty list. The callbacks set here write what they are told into heard, and the
 * tests compare that list in order. Starting another game from the same launch reuses its
 * settings, which shows what outlives a restart.
 */
namespace Vellrun.Tests;

public sealed class ServiceTests
{
    /// <summary>
    /// The device begins online, so a test that needs it offline has to say so. The settings inside
    /// are shared by each start made from this launch.
    /// </summary>
    private readonly Launch launch = BareGame.Launch() with { Device = new Device { Reachability = Reachability.LocalNetwork } };
    private readonly List<string> heard = [];
    private readonly Playthrough game;

    public ServiceTests() => game = BareGame.Start(launch);

    [Fact]
    public void A_store_set_up_offline_refuses_purchases_and_starts_once_when_the_connection_opens()
    {
        PluginManager hub = PluginManager.Instance!;
        SetOnline(false);
        hub.Run(hub.CheckConnection());
        IAPManager store = OpenStore(new IAPAdapterEditor());
        game.Wait(3f);
        store.PurchaseProduct(eIAP.Fuel);
        // Until the products arrive, a product can still be asked for, but its price reads ERROR.
        Figures.Expect(("the store is open", false, store.IsAvailable()),
            ("the price shown for fuel", "ERROR", store.GetIAPProduct(eIAP.Fuel).price));

        SetOnline(true);
        game.WaitUntil(store.IsAvailable, "the products");
        // Moving from one kind of connection to another must not start the store again, so
        // products may stand only once in the list below.
        Device.Current.Reachability = Reachability.CarrierData;
        game.Wait(3f);
        store.PurchaseProduct(eIAP.Fuel);

        Assert.Equal(["Fuel failed: No Connection", "products", "Fuel bought"], heard);
        Assert.Equal("iap7", store.GetIAPProduct(eIAP.Fuel).name);
    }

    [Theory]
    [InlineData(false, new[] { "Hind failed: GoogleIAB is not initied!" })]
    [InlineData(true, new string[0])]
    public void A_restore_fails_only_while_the_store_has_not_started(bool isOnline, string[] events)
    {
        SetOnline(isOnline);

        // The restore follows the opening with no wait between. It names no item, yet the failure
        // callback needs one, and the adapter passes Hind.
        OpenStore(new IAPAdapterGP()).RestorePurchase();

        Assert.Equal(events, heard);
    }

    /// <summary>
    /// Coins come on top of the 1000 that a new profile holds, and 10 is the fuel where an item
    /// adds none. Fuel does not follow one rule: a bought Hind brings 13 and a restored one 10, but
    /// a restored Blockhawk brings 13.
    /// </summary>
    [Theory]
    [InlineData(eIAP.Hind, false, 0, 13, "HIR", "Hind")]
    [InlineData(eIAP.Hind, true, 0, 10, "HIR", "Hind")]
    [InlineData(eIAP.Blockhawk, true, 0, 13, "HIR", "BlockHawk")]
    [InlineData(eIAP.NoAds, false, 0, 10, "", "")]
    [InlineData(eIAP.Checkpoint, false, 0, 10, "HIC freesave", "")]
    [InlineData(eIAP.CheckpoinSave, false, 0, 10, "freesave", "")]
    [InlineData(eIAP.DoubleReward, false, 0, 10, "HID", "")]
    [InlineData(eIAP.CoinPack2, false, 30_000, 10, "HIF", "")]
    [InlineData(eIAP.Fuel, false, 5000, 10, "fuel", "")]
    [InlineData(eIAP.HindFullCPFuel, false, 10_000, 10, "hcpf HIR fuel HIC freesave", "Hind")]
    [InlineData(eIAP.HawkPack, true, 0, 10, "hcpf HIR fuel HIC freesave", "BlockHawk")]
    [InlineData(eIAP.SuperPack, false, 10_000, 10, "hcpf HIR fuel HIC freesave", "Hind BlockHawk")]
    public void What_an_item_grants_is_still_there_after_a_fresh_start(
        eIAP item, bool isRestored, int coins, int fuel, string flags, string helicopters)
    {
        // The adapter's success handler is called directly, without a store. It has to save the
        // grant itself, because the start below replaces the profile in memory with the stored
        // one.
        new IAPAdapterGP { restore = isRestored }.OnPurchaseSuccessHere(item);

        BareGame.Start(launch);

        // The flags are joined in this order, so the strings in the table must keep it, for
        // example HIC before freesave.
        string[] storeFlags = ["HIF", "hcpf", "HIR", "fuel", "HIC", "HID", "freesave"];
        Figures.Expect(("coins in the profile", 1000 + coins, User.coins), ("fuel in the tank", fuel, User.Lifes));
        Assert.Equal(flags, string.Join(' ', storeFlags.Where(key => User.ToHashtable()[key] is "1")));
        // The first two helicopters are left out because they are owned whatever was bought, as
        // the rows that expect none show.
        Assert.Equal(helicopters, string.Join(' ', User.OwnedHelicopters.Skip(2).Select(type => (HelicopterInfo.eType)type)));
        // A restored item is not counted as a purchase.
        Assert.Equal(isRestored ? 0 : 1, UserAnalytics.FindValue((int)UserAnalyticsNames.TotalPurchase));
    }

    [Theory]
    [InlineData(true, new[] { "started", "earned 10", "finished" })]
    [InlineData(false, new string[0])]
    public void The_test_network_shows_its_video_and_offerwall_only_online(bool isOnline, string[] events)
    {
        SetOnline(isOnline);
        AdManager adverts = PluginManager.ads = new AdManager(new() { [eAdNetwork.Test] = new AdAdapterEditor() });
        adverts.OnVideoStart += () => heard.Add("started");
        adverts.OnVideoFinished += () => heard.Add("finished");
        adverts.OnVirtualCurrencyEarned += amount => heard.Add($"earned {amount}");

        // Only the Test network is registered. The request for Vungle and the open request must
        // together lead to one video, not two.
        adverts.ShowVideoAd(eAdNetwork.Vungle);
        adverts.ShowVideoAd();
        game.Wait(3.8f);
        adverts.ShowOfferwall();
        game.Wait(0.4f);

        Assert.Equal(events, heard);
    }

    [Fact]
    public void A_sign_in_lasts_across_launches_and_brings_the_achievements_only_online()
    {
        OpenSocial().Login();
        game.WaitUntil(() => User.UsesSocial, "the sign-in");

        // The new game reads the stored sign-in, and its new manager signs in during the wait
        // without a call to Login. That gives the second "signed in" in the list.
        Playthrough next = BareGame.Start(launch);
        SocialManager social = OpenSocial();
        next.Wait(1.1f);
        social.LoadAchievements();
        SetOnline(false);
        social.LoadAchievements();
        social.Login();

        // The two offline refusals differ: loading achievements says "No Connection!" and signing
        // in says "No Connection". The refused sign-in also clears the stored one.
        Assert.Equal(["signed in", "signed in", "28 achievements", "No Connection!", "No Connection"], heard);
        Assert.False(User.UsesSocial || social.IsLoggedIn(),
            "The game still counted the player as signed in after the failed sign-in.");
    }

    [Fact]
    public void The_profiles_achievements_reach_the_default_service_once_per_deed()
    {
        PluginManager.social = new SocialManager(new()
        {
            [eSocialAdapter.Test] = new SocialAdapterEditor(),
            [eSocialAdapter.GooglePlayServices] = new RecordingService(heard),
        });
        PluginManager.social.SetDefaultAdapter(eSocialAdapter.GooglePlayServices);

        // The same weapon is bought twice, and the achievement may be reported only once.
        User.BuyWeapon(WeaponInfo.eType.TOW);
        User.BuyWeapon(WeaponInfo.eType.TOW);
        // The expected figures fit 89 + 2 = 91 stars: 90 is reached in full, and 1 of the 15 steps
        // on to 105 is 6 percent, rounded down.
        User.initialstars = 89;
        User.iOSStarAchi(2);

        Assert.Equal(["GetAllWeapons 1", "stars90 100", "stars105 6"], heard);
    }

    [Fact]
    public void A_launch_is_counted_once_however_many_scenes_hold_a_counter()
    {
        // The constructor's game was the first launch and this is the second, so both counters
        // must stand at 2. The added copies and the scene load would push them higher if each
        // counter counted for itself, and only one may survive.
        Playthrough second = BareGame.Start(BareGame.Launch((MemoryStore)launch.Settings, add: AddCounter));
        Scenes.Load(1);
        second.Wait(0.2f);

        Figures.Expect(("launches counted for the notification ask", 2, LocalNotification.notifasktimes),
            ("launches counted for the rating ask", 2, User.rateasktimes));
        Assert.Single(Scenes.FindAll<LocalNotification>());

        static void AddCounter(Scene scene) => scene.Add("copy").Add(new LocalNotification());
    }

    private static void SetOnline(bool isOnline) =>
        Device.Current.Reachability = isOnline ? Reachability.LocalNetwork : Reachability.NotReachable;

    /// <summary>
    /// The initializer attaches the callbacks after the constructor has run, so an event raised
    /// inside the constructor would not be heard.
    /// </summary>
    private IAPManager OpenStore(IIAPAdapter adapter) => PluginManager.iap = new IAPManager(adapter)
    {
        OnProductsSet = () => heard.Add("products"),
        OnPurchaseSuccess = item => heard.Add($"{item} bought"),
        OnPurchaseFailed = (item, error) => heard.Add($"{item} failed: {error}"),
    };

    /// <summary>
    /// The achievements callback reads PluginManager.social when it fires, so this manager must
    /// still be the current one by then.
    /// </summary>
    private SocialManager OpenSocial() =>
        PluginManager.social = new SocialManager(new() { [eSocialAdapter.Test] = new SocialAdapterEditor() })
        {
            OnLoggedIn = _ => heard.Add("signed in"),
            OnLogInFailed = (_, error) => heard.Add(error),
            OnLoadedAchievements = _ => heard.Add($"{PluginManager.social!.GetAchievements()!.Count} achievements"),
            OnLoadAchievementsFailed = (_, error) => heard.Add(error),
        };
}
