using System.Diagnostics;
using System.Threading;
using Raylib_cs;

namespace Wrelkin.Desktop;

/// <summary>Runs the engine in the window at its frame rate, reading input while it waits for the next frame.</summary>
internal static class MainLoop
{
    public static void Run(GameWindow window)
    {
        var input = new InputReader();
        var pressed = new List<KeyboardKey>();
        var clock = Stopwatch.StartNew();
        double frameStart = 0;
        while (!App.IsQuitting)
        {
            // A frame that is on time starts exactly one period after the last, however unevenly the thread wakes.
            double due = Math.Max(frameStart + 1.0 / window.TargetFrameRate, clock.Elapsed.TotalSeconds);
            for (Poll(); clock.Elapsed.TotalSeconds < due; Poll())
                Thread.Sleep(1);

            App.Frame((float)(due - frameStart));
            frameStart = due;
            Poll();
            window.Show();
        }

        // Raylib loses a click that begins and ends between two polls, so poll as often as there is time to.
        void Poll()
        {
            Raylib.PollInputEvents();

            // Only the queue remembers a key that is already up again.
            pressed.Clear();
            while (Raylib.GetKeyPressed() is not 0 and var key)
                pressed.Add((KeyboardKey)key);

            WindowCommands.Read(pressed);
            input.Read(pressed);
        }
    }
}
