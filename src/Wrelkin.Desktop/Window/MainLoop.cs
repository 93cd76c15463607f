using System.Diagnostics;
using System.Threading;

namespace Wrelkin.Desktop;

/// <summary>Runs the engine in the window at its frame rate, reading input while it waits for the next frame.</summary>
internal static class MainLoop
{
    public static void Run(GameWindow window)
    {
        var input = new InputReader();
        var clock = Stopwatch.StartNew();
        double frameStart = 0;
        while (!App.IsQuitting && !window.IsClosing)
        {
            // A frame that is on time starts exactly one period after the last, however unevenly the thread wakes.
            double due = Math.Max(frameStart + 1.0 / window.TargetFrameRate, clock.Elapsed.TotalSeconds);
            for (input.Poll(); clock.Elapsed.TotalSeconds < due; input.Poll())
                Thread.Sleep(1);

            App.Frame((float)(due - frameStart));
            frameStart = due;
            input.Poll();
            window.Show();
        }
    }
}
