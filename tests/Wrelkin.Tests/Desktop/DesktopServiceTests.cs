using System.Collections.Concurrent;
using System.ComponentModel;
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text;
using System.Text.RegularExpressions;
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
        var poster = new HttpPoster(
            () => new SocketsHttpHandler
            {
                UseProxy = false,
                SslOptions = { RemoteCertificateValidationCallback = (_, shown, _, _) => certificate.Equals(shown) },
            },
            HttpPoster.Limit);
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

    [Fact]
    public async Task A_post_follows_no_redirect_to_another_host()
    {
        using var elsewhere = Listening();
        var reposted = new ConcurrentQueue<string>();
        var answering = Answer(elsewhere, reposted, "HTTP/1.1 200 OK\r\nContent-Length: 0\r\n\r\n");
        using var host = Listening();
        var redirected = Answer(
            host, [], $"HTTP/1.1 307 Temporary Redirect\r\nLocation: http://{elsewhere.LocalEndpoint}/\r\nContent-Length: 0\r\n\r\n");

        await Poster().PostJson(new($"http://{host.LocalEndpoint}/events/create/"), """{"token":"0f"}""").WaitAsync(TimeSpan.FromMinutes(1));

        await redirected;
        Assert.Empty(reposted);
        Assert.False(answering.IsCompleted);
    }

    [Fact]
    public async Task A_post_takes_in_no_answer_and_gives_up_in_time()
    {
        using var endless = Listening();
        long sent = 0;
        var streaming = Task.Run(async () =>
        {
            using var client = await endless.AcceptTcpClientAsync();
            var stream = client.GetStream();
            await ReadRequest(stream);
            await stream.WriteAsync("HTTP/1.1 200 OK\r\nContent-Type: application/octet-stream\r\n\r\n"u8.ToArray());
            var chunk = new byte[1 << 20];
            try
            {
                for (; sent < 256 << 20; sent += chunk.Length)
                    await stream.WriteAsync(chunk);
            }
            catch (IOException)
            {
                // The game has hung up.
            }
        });
        using var silent = Listening();
        var waiting = Answer(silent, [], answer: null);
        var poster = Poster(limit: TimeSpan.FromSeconds(0.2));

        await poster.PostJson(new($"http://{endless.LocalEndpoint}/"), "{}").WaitAsync(TimeSpan.FromMinutes(1));
        await poster.PostJson(new($"http://{silent.LocalEndpoint}/"), "{}").WaitAsync(TimeSpan.FromMinutes(1));

        await streaming.WaitAsync(TimeSpan.FromMinutes(1));
        Assert.InRange(sent, 0, 64 << 20);
        Assert.False(waiting.IsCompleted);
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

    [Fact]
    public void A_crash_is_written_down_before_the_way_out_tries_a_save_that_fails_again_as_the_game_did()
    {
        Launch();
        using var folder = new TempFolder();
        using var errors = new StringWriter();
        var crashes = new CrashFile(new(folder.Root), errors);
        int tries = 0;
        Saving.Write("save.raw", () => throw (++tries == 1 ? new IOException("No space left on device") : new InvalidOperationException("Broken")));

        // A fault of the game's own in a save is left to end the game, once the report of the first is kept.
        Assert.Throws<InvalidOperationException>(() => crashes.Crash("Broken"));

        Assert.Single(folder.Names, name => name.StartsWith("crash-", StringComparison.Ordinal));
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

    private static HttpPoster Poster(TimeSpan? limit = null) =>
        new(() => new SocketsHttpHandler { UseProxy = false }, limit ?? HttpPoster.Limit);

    private static TcpListener Listening()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return listener;
    }

    /// <summary>Takes one plain HTTP request, notes it, and gives the answer, or none at all.</summary>
    private static Task Answer(TcpListener listener, ConcurrentQueue<string> heard, string? answer) => Task.Run(async () =>
    {
        using var client = await listener.AcceptTcpClientAsync();
        var stream = client.GetStream();
        heard.Enqueue(await ReadRequest(stream));
        if (answer == null)
            await Task.Delay(System.Threading.Timeout.Infinite);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(answer!));
        await stream.FlushAsync();
    });

    private static async Task<string> ReadRequest(NetworkStream stream)
    {
        string request = "";
        var buffer = new byte[4096];
        while (!IsWhole(request) && await stream.ReadAsync(buffer) is var read and > 0)
            request += Encoding.ASCII.GetString(buffer, 0, read);
        return request;
    }

    // A head, and as much body as it announces.
    private static bool IsWhole(string request) =>
        request.IndexOf("\r\n\r\n", StringComparison.Ordinal) is var end and >= 0
        && request.Length >= end + 4 + (Regex.Match(request, @"Content-Length: (\d+)") is { Success: true } length
            ? int.Parse(length.Groups[1].Value, provider: null)
            : 0);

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
