/*
 * Groups tests for small helpers: JSON lists, string and number functions, address validation,
 * encryption, device type, vibration and ticking. They share one TestApp per test, which supplies
 * the log that is read back, the host that is relaunched and the frames that drive the tickables.
 * Motor and Timer are the doubles that record what reached them.
 */
using System.Security.Cryptography;
using Lumora.Core.Runtime.TickManager;
using Lumora.Core.Runtime.Utils;

namespace Hollowgate.Tests.CoreTests;

public sealed class UtilityTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ListsOfPairsSurviveJson()
    {
        // 1L << 40 doesn't fit in 32 bits, so a value narrowed to int on the way would be noticed.
        List<PairIntLong> pairs = [new(3, 1L << 40)];

        Assert.Equal("""{"Items":[{"_key":3,"_value":1099511627776}]}""", GameHelper.ToJson(pairs));
        Assert.Equal("{\n  \"Items\": []\n}", GameHelper.ToJson<int>([], prettyPrint: true));
        var read = Assert.Single(GameHelper.FromJson<PairIntLong>(GameHelper.ToJson(pairs)));
        Assert.Equal((3, 1L << 40), (read.Key, read.Value));
        // Empty text reads as an empty list, whereas text cut off in the middle throws.
        Assert.Empty(GameHelper.FromJson<int>(""));
        Assert.Throws<FormatException>(() => GameHelper.FromJson<int>("{\"Items\":[1,"));
    }

    [Fact]
    public void TrimmingCutsOnceAndRemappingDoesNotClamp()
    {
        // Only one trailing bc is removed, so abcbc becomes abc and not a.
        Assert.Equal(("abc", "abcx"), (GameHelper.TrimEnd("abcbc", "bc"), GameHelper.TrimEnd("abcx", "bc")));
        // 17 lies 1.5 times the way from 2 to 12, and 10 + 1.5 * 100 = 160, beyond the target
        // range.
        Assert.Equal((50f, 160f), (GameHelper.Remap(5, 0, 10, 0, 100), GameHelper.Remap(17, 2, 12, 10, 110)));
    }

    [Theory]
    [InlineData("192.168.0.1", true)]
    [InlineData("host 10.0.0.255 is up", true)]
    [InlineData("256.1.1.1", false)]
    [InlineData("1.2.3", false)]
    public void IpAddressesAreFoundAnywhereInAText(string text, bool valid) => Assert.Equal(valid, IPValidator.IsValidIPAddress(text));

    /// <summary>
    /// The trailing newline case matters because $ in a .NET pattern also matches just before a
    /// final newline.
    /// </summary>
    [Theory]
    [InlineData("first.last+tag@example.org", true)]
    [InlineData("post@bücher.example", true)]
    [InlineData("", false)]
    [InlineData("a@", false)]
    [InlineData("a@b@example.org", false)]
    [InlineData("a..b@example.org", false)]
    [InlineData("a@example..org", false)]
    [InlineData("a@example.org\n", false)]
    public void EmailAddressesAreCheckedWhole(string text, bool valid) => Assert.Equal(valid, EmailValidator.IsValidEmail(text));

    [Fact]
    public void EncryptedTextComesBackAndBadInputIsLoggedAndRejected()
    {
        byte[] key = new byte[32], iv = new byte[16];
        // Fills the two arrays in place, so they must already have the key and block lengths.
        EncryptionUtils.GenerateAesKeyAndIV(key, iv);
        var cipher = EncryptionUtils.EncryptString("không", key, iv);

        Assert.Contains(key, b => b != 0);
        Assert.Equal("không", EncryptionUtils.DecryptBytes(cipher, key, iv));
        Assert.ThrowsAny<CryptographicException>(() => EncryptionUtils.DecryptBytes(cipher[1..], key, iv));
        Assert.Throws<ArgumentException>(() => EncryptionUtils.EncryptString("", key, iv));
        Assert.Throws<ArgumentException>(() => EncryptionUtils.EncryptString("x", key[..16], iv));
        // There are just two messages: the failed decryption above throws without logging.
        Assert.Equal(
            ["String to encrypt is null or empty!", "Encryption key is null or has illegal length!"],
            app.Logged.Select(line => line.Text));
    }

    /// <summary>
    /// Dividing pixels by dpi gives 5 by 5 inches, 3 by 3 inches, and 20 by 9 inches. The last is
    /// large but elongated, so its shape makes it a phone for one check while its 9-inch shorter
    /// side makes it a tablet for the other.
    /// </summary>
    [Theory]
    [InlineData(500, 500, 100, DeviceType.Tablet, true)]
    [InlineData(1200, 1200, 400, DeviceType.Phone, false)]
    [InlineData(2000, 900, 100, DeviceType.Phone, true)]
    public void TabletsAreToldBySizeAndShapeOrByTheirShorterSide(int width, int height, int dpi, DeviceType type, bool isWide)
    {
        (Screen.Size, Screen.Dpi) = (new Vector2(width, height), dpi);

        Assert.Equal((type, isWide), (DeviceUtils.GetDeviceType(), DisplayMetricsAndroid.IsTablet()));
    }

    [Theory]
    [InlineData(HostKind.Android, true)]
    [InlineData(HostKind.Desktop, false)]
    public void OnlyAnAndroidDeviceVibrates(HostKind host, bool vibrates)
    {
        app.Launch(settings => new Application(settings with { Host = host }));
        // No vibrator service has been set yet, so even the Android host reports none.
        Assert.False(VibrationUtils.HasVibrator());
        var motor = new Motor();
        Services.Set<IVibrator>(motor);

        VibrationUtils.Vibrate(40);

        // The duration arrives as a pattern of a 0 wait followed by 40. On the desktop Play is
        // never reached and Pattern stays null.
        Assert.Equal(vibrates ? [0, 40] : null, motor.Pattern);
    }

    [Fact]
    public void TickablesAreUpdatedWhileEnabledAndMayLeaveDuringATick()
    {
        app.Add(new TickManager());
        var quitter = app.Add(new Timer { Limit = 0.45f });
        var stayer = app.Add(new Timer { Limit = 9 });

        // Twenty frames of 0.05 make one second, which passes the quitter's limit but not the
        // stayer's 9.
        app.Step(frames: 20, frameTime: 0.05f);

        // The tolerance allows one frame more, as nine summed steps of 0.05 may land just under
        // 0.45.
        Assert.Equal(0.45f, quitter.Frames, 0.06f);
        Assert.Equal(1, stayer.Frames, 0.001f);
        // Fixed steps need not line up with the end of a frame, hence the wider tolerance than for
        // frames.
        Assert.Equal(1, stayer.Steps, 0.03f);
    }

    private sealed class Motor : IVibrator
    {
        public long[]? Pattern { get; private set; }

        public bool IsPresent => true;

        public void Play(long[] pattern, int repeat) => Pattern = pattern;

        public void Stop() => Pattern = null;
    }

    private sealed class Timer : TickableBehaviour
    {
        public float Limit;
        public float Frames;
        public float Steps;

        /// <summary>
        /// Disables itself from inside its own update once the limit is reached, which changes the
        /// set of tickables during a tick.
        /// </summary>
        public override void OnTickableUpdated(float dt) => Enabled = (Frames += dt) < Limit;

        public override void OnTickableFixedUpdated(float dt) => Steps += dt;
    }
}
