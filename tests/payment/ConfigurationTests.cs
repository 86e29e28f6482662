/*
 * Checks how the payment configuration is found, validated and reported, and how the player's id,
 * the start-up permissions, the server clock and the charge events behave. Most tests write a
 * variant of the Sound text to disk through Written and load it, either directly with
 * PaymentConfigFile.Load or by booting a game with it. The rest look at a game or a lone
 * FunctionDefine component. The FreshGame method chosen decides how far the game has come when the
 * body starts, and the game's log serves as evidence throughout.
 */
using Hollowcrest.Scenes;
using NetWork;
using NetWorkPayC;

namespace Hollowcrest.Tests;

/// <summary>The payment configuration, the player's id and the clock of the clients.</summary>
public sealed class ConfigurationTests
{
    /// <summary>
    /// A configuration that loads, from which the tests derive others by text replacement. Its
    /// secrets contain the word "hush", so one search of the log reveals a leak. The app secret has
    /// 15 characters but 16 bytes in UTF-8, because é takes two.
    /// </summary>
    private const string Sound = """
        {
          "payCenterUrl": "https://pay.example", "payCenterAppKey": "hush app", "isPayCenter": false,
          "payCenterAppSecret": "hush hush hushé", "authKey": "hush auth", "cardReturnUrl": "https://back.example",
          "isOpenMessageEncrypt": true, "messageEncryptKey": "hush encrypt key"
        }
        """;

    [Fact]
    public void Without_a_file_a_request_only_logs_that_payments_are_not_configured() => FreshGame.Run(game =>
    {
        // Starting without a configuration file is a normal state, so nothing above Info may have
        // been logged by now.
        Assert.All(game.Log.Entries, entry => Assert.Equal(LogLevel.Info, entry.Level));

        new LaunchPaypalRequest(null) { waitName = "Test" }.Post();
        new ChargeCreateRequest("", "paypal", 7, null) { waitName = "Test" }.Post();

        Assert.Equal(2, game.Log.Lines.Count(line => line.Contains("Payments are not configured")));
        // A request that is never sent gets no reply to close the waiting screen, so that screen
        // must not stay open.
        Assert.False(WaittingUI.Required.HasOpenedUI());
    });

    [Fact]
    public void A_named_file_goes_before_the_one_in_the_data_folder() => FreshGame.RunUnstarted(game =>
    {
        game.PayThrough(Sound.Replace("pay.example", "other.example"));
        // The named file differs in host from the one set up before it, and its address ends in a
        // slash. The addresses expected below have no double slash, so the trailing one must be
        // dropped on the way.
        game.Boot(new GameOptions { PaymentConfig = Written(game, Sound.Replace("pay.example\"", "pay.example/\"")) });

        Assert.Equal("https://pay.example/api/v1", PayCenterHttpManager.APIURL);
        Assert.Equal("https://pay.example/api", HttpManager.GSAPIURL);
        Assert.Equal("https://back.example", FunctionDefine.Required.cardReturnUrl);
    });

    [Fact]
    public void Cards_go_only_over_https_or_to_this_machine() => FreshGame.RunEngine(game =>
    {
        string[] safe = ["https://pay.example:8443/shop", "http://127.0.0.1:81", "http://localhost", "http://[::1]:81"];
        string[] unsafeOnes =
        [
            "http://pay.example", "http://127.0.0.1.pay.example", "http://localhost@pay.example", "http://10.0.0.1",
            "ftp://127.0.0.1", "file:///tmp", "/tmp", "pay.example", "https://pay.example?x=", "",
        ];

        // Written reuses one path, which works because the filter loads each file before the next
        // address overwrites it.
        Assert.Equal(safe, safe.Concat(unsafeOnes).Where(url =>
            PaymentConfigFile.Load(Written(game, Sound.Replace("https://pay.example", url))).IsConfigured));
        Assert.Equal(
            unsafeOnes.Length, game.Log.Lines.Count(line => line.Contains("\"payCenterUrl\" must be an https")));
    });

    /// <summary>
    /// Each case swaps one piece of Sound for a faulty one and names what the message must mention.
    /// Key lengths count in bytes: "hush encrypt keé" has 16 characters like the sound key, but 17
    /// bytes, and is refused. A misspelt field is reported under the name found in the file.
    /// </summary>
    [Fact]
    public void A_faulty_file_is_refused_whole_naming_the_field_and_never_a_value() => FreshGame.RunEngine(game =>
    {
        (string Good, string Bad, string Named)[] cases =
        [
            ("hush hush hush", "hush hush hush hush", "payCenterAppSecret"),
            ("hush encrypt key", "hush encrypt keé", "messageEncryptKey"),
            ("\"hush auth\"", "\"\"", "authKey"),
            ("\"hush auth\"", "null", "authKey"),
            ("\"hush auth\"", "hush auth", "authKey"),
            ("\"hush app\"", "[\"hush app\"]", "payCenterAppKey"),
            ("false", "\"hush\"", "isPayCenter"),
            ("isPayCenter", "isPayCentre", "isPayCentre"),
            (Sound, "\"hush\"", "JSON object"),
            (Sound, "", "JSON object"),
        ];
        foreach (var (good, bad, named) in cases)
        {
            // Clearing first lets Assert.Single prove that this one fault produced exactly one
            // message.
            game.Log.Clear();
            Assert.False(PaymentConfigFile.Load(Written(game, Sound.Replace(good, bad))).IsConfigured);
            var message = Assert.Single(game.Log.Lines);
            Assert.Contains(named, message);
            Assert.DoesNotContain("hush", message);
        }

        // A file that is named but missing is reported as unreadable, unlike the quiet start
        // without any file.
        Assert.False(PaymentConfigFile.Load(Path.Combine(game.DataFolder, "absent.json")).IsConfigured);
        Assert.Contains("cannot be read", game.Log.Lines[^1]);
    });

    [Fact]
    public void The_first_start_draws_a_user_id_that_later_ones_keep()
    {
        var ids = new List<int>();
        FreshGame.Run(Life, Life);

        Assert.InRange(ids[0], 10_000, 49_999);
        // Four ids are compared, two from each life: the one handed out and the one stored in the
        // preferences.
        Assert.All(ids, id => Assert.Equal(ids[0], id));

        // The next life starts on another millisecond, and so would draw another id.
        void Life(HeadlessGame game)
        {
            ids.AddRange(HelperFuncs.GetUserId(), Preferences.GetInt("Hollowcrest_UserId"));
            // Moves the clock to millisecond 500 of the current second: at 120 it adds 380, at 730
            // it takes away 230.
            game.WallClock.Now = game.WallClock.Now.AddMilliseconds(500 - game.WallClock.Now.Millisecond);
        }
    }

    [Fact]
    public void Start_up_asks_for_what_is_not_granted_and_sets_a_clock_that_ignores_the_wall() =>
        FreshGame.RunEngine(game =>
        {
            game.Device.GrantedPermissions.Add("android.permission.READ_PHONE_STATE");
            var start = game.WallClock.Now.ToUnixTimeSeconds();
            new SceneObject("Configuration").Add<FunctionDefine>();
            // Sets the wall clock back a day after the component has started. A server time read
            // from the wall would end up about 86,400 seconds short of the expected value.
            game.WallClock.Now -= TimeSpan.FromDays(1);
            game.Wait(2.6f);
            ServerTimeTool.Set(0);
            ServerTimeTool.Set(start);

            Assert.Equal(["android.permission.ACCESS_NETWORK_STATE"], game.Device.RequestedPermissions);
            Assert.Equal(start + 3, ServerTimeTool.ServerTimeSpanSecondsInt32);
        });

    [Fact]
    public void A_charge_ends_in_one_of_two_events_and_only_a_failure_is_logged() => FreshGame.RunEngine(game =>
    {
        var config = new SceneObject("Configuration").Add<FunctionDefine>();
        var heard = new List<string>();
        config.chargeSuccessCallBackParams1 += pack => heard.Add($"paid {pack.id}");
        config.chargeFailCallBackParams1 += pack => heard.Add($"failed {pack.id}");

        config.OnChargeSucc(new() { id = 2 });
        config.OnChargeFailed(new() { id = 3 });

        Assert.Equal(["paid 2", "failed 3"], heard);
        // Comparing the whole log shows that the successful charge before it wrote nothing.
        Assert.Equal(["OnChargeFailed commondity id = 3"], game.Log.Lines);
    });

    /// <summary>
    /// Writes to one fixed path in the game's data folder and returns it, so every call replaces
    /// the previous text and a file must be loaded before the next is written.
    /// </summary>
    private static string Written(HeadlessGame game, string text)
    {
        var path = Path.Combine(game.DataFolder, "elsewhere.json");
        File.WriteAllText(path, text);
        return path;
    }
}
