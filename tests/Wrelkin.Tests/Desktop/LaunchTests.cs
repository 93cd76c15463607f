using Wrelkin.Desktop;

namespace Wrelkin.Tests;

/// <summary>What the program makes of its command line, before anything else is read.</summary>
public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_argument_beginning_with_an_at_is_an_unknown_argument_and_no_file_of_arguments()
    {
        // Read as a file of arguments, this would show the help and end well.
        string arguments = folder.Write("arguments", "--help");

        Assert.Equal(2, Launch($"@{arguments}"));
    }

    [Fact]
    public async Task A_pipe_or_a_device_named_after_an_at_stops_the_start_at_once()
    {
        if (OperatingSystem.IsWindows())
            return;

        string pipe = Path.Combine(folder.Root, "pipe");
        using (var making = System.Diagnostics.Process.Start("mkfifo", [pipe]))
            making.WaitForExit();

        // Read as files of arguments, one would wait for ever and the other fill the memory.
        var codes = await Task.Run(() => (Launch($"@{pipe}"), Launch("@/dev/zero"))).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal((2, 2), codes);
    }

    private static int Launch(params string[] arguments) =>
        (int)typeof(Launcher).Assembly.EntryPoint!.Invoke(null, [arguments])!;
}
