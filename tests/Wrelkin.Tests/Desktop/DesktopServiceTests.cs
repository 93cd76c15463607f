using System.ComponentModel;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Wrelkin.Desktop;

namespace Wrelkin.Tests;

public sealed class DesktopServiceTests : GameTest
{
    [Fact]
    public async Task An_event_goes_over_the_wire_as_one_https_post()
    {
        using var certificate = SelfSigned();
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var poster = new HttpPoster(() => new HttpClientHandler
        {
            UseProxy = false,
            ServerCertificateCustomValidationCallback = (_, shown, _, _) => certificate.Equals(shown),
        });
        var settings = new GameSettings { EventHost = $"{listener.LocalEndpoint}", EventToken = "0f" };
        WrelkinGame.Start(Device.With(Files) with { Http = poster }, settings, seed: 1, firstScene: null);

        PlayerMonitoring.SendEvent("died_level_3_2", 75, "Deaths: 4");
        var (head, body) = await Receive(listener, certificate).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal("POST /events/create/ HTTP/1.1", head[0]);
        Assert.Contains("Content-Type: application/json", head);
        Assert.Equal("""{"token":"0f","game":"Wrelkin","name":"died_level_3_2","event_seconds":75,"notes":"Deaths: 4"}""", body);

        // With nobody listening any more, an event is simply lost.
        listener.Stop();
        await poster.PostJson(new($"https://{settings.EventHost}/"), "{}");
    }

    [Theory]
    [InlineData("https://shop.example/wrelkin", true)]
    [InlineData("http://shop.example", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("", false)]
    public void Only_web_addresses_are_opened(string address, bool isOpened)
    {
        Launch();
        var opened = new List<Uri>();

        new BrowserLinks(opened.Add).Open(address);

        Assert.Equal(isOpened ? [new(address)] : [], opened);
        Assert.Equal(isOpened, !Warnings.Any());
    }

    [Fact]
    public void The_log_repeats_no_more_than_a_line_of_a_long_address()
    {
        Launch();
        string address = $"https://shop.example/{new string('a', 1 << 20)}";

        new BrowserLinks(link => throw new Win32Exception($"Cannot start '{link}'.")).Open(address);
        new BrowserLinks(_ => { }).Open(address.Replace("https", "ftp"));

        Assert.Equal(2, Warnings.Count());
        Assert.All(Warnings, line => Assert.InRange(line.Length, 1, 400));
    }

    [Fact]
    public void The_first_crash_is_written_down_and_named_and_ends_the_app()
    {
        Launch();
        using var folder = new TempFolder();
        using var errors = new StringWriter();
        var crashes = new CrashFile(new(folder.Root), errors);

        crashes.Crash("Wrong mage type\n   at Somewhere()");
        crashes.Crash("A consequence");

        string file = Path.Combine(folder.Root, Assert.Single(folder.Names));
        Assert.Matches(@"^Wrelkin \d+\.\d+\.\d+\s+.+\.NET.+\s+Wrong mage type\n   at Somewhere\(\)\s+$", File.ReadAllText(file));
        Assert.Contains(file, errors.ToString());
        Assert.True(App.IsQuitting);
    }

    [Theory]
    [MemberData(nameof(DiskFileStoreTests.Impostors), MemberType = typeof(DiskFileStoreTests))]
    public void A_save_that_only_passes_for_a_file_is_set_aside_and_told_of(string impostor)
    {
        using var folder = new TempFolder();
        var files = new DiskFileStore(folder.Root);
        DiskFileStoreTests.Plant(impostor, files.PathOf("save.raw"));

        Launch("Main Menu", files: files);
        Wait(0.6f);
        Assert.Equal(Texts.Menu(SaveTrouble.LOST), TextOf("Save Notice/Panel/Sheet/Text"));
        PlayerData.i.Save();

        Assert.Equal(["save.raw", "save.raw.damaged1"], folder.Names.Where(name => name.StartsWith("save", StringComparison.Ordinal)));
        Assert.NotNull(files.Read("save.raw"));
    }

    [Theory]
    [InlineData(1280, 720, 0, 0, 0, 720)]
    [InlineData(3000, 1440, 220, 1440, 0, 0)]
    [InlineData(640, 1000, 640, 320, 1280, 720)]
    public void The_pointer_is_mapped_past_the_bars(int width, int height, float x, float y, float canvasX, float canvasY) =>
        Assert.Equal(new(canvasX, canvasY), Letterbox.In(width, height).ToCanvas(new(x, y)));

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var made = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));

        // Windows serves only with a key that it has imported.
        return X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pkcs12), null);
    }

    private static async Task<(List<string> Head, string Body)> Receive(TcpListener listener, X509Certificate2 certificate)
    {
        using var client = await listener.AcceptTcpClientAsync();
        using var stream = new SslStream(client.GetStream());
        await stream.AuthenticateAsServerAsync(certificate);
        using var reader = new StreamReader(stream);
        var head = new List<string>();
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
            head.Add(line);

        var body = new char[int.Parse(head.Single(line => line.Contains("Content-Length")).Split(' ')[1], provider: null)];
        await reader.ReadBlockAsync(body);
        return (head, new string(body));
    }
}
