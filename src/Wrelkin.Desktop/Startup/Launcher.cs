namespace Wrelkin.Desktop;

/// <summary>Puts the desktop's services together and runs the game on them.</summary>
internal static class Launcher
{
    /// <summary>Returns the exit code.</summary>
    public static int Play(string dataFolder, bool fullScreen, ulong seed)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
            return Options("--data-dir needs the name of a folder.").Report();

        var files = new DiskFileStore(Path.GetFullPath(dataFolder));
        var crashes = new CrashFile(files, Console.Error);
        try
        {
            using var claim = FolderLock.Take(files.PathOf(""));
            var settings = SettingsReader.Read(files.PathOf(SettingsReader.FileName));
            BakedAssets.Load();
            using var window = new GameWindow(fullScreen);
            using var sound = new SoundDevice();
            var platform = new Platform
            {
                Files = files,
                Audio = sound.Output,
                Screen = window,
                Http = new HttpPoster(),
                Links = new BrowserLinks(),
                Crashes = crashes,
                Log = ConsoleLog.Write,
                SystemLanguages = SystemLanguages.Read(),
            };
            WrelkinGame.Start(platform, settings, seed);
            MainLoop.Run(window);
        }
        catch (StartupException obstacle)
        {
            return obstacle.Report();
        }
        catch (DamagedAssetException damaged)
        {
            return BakedAssets.Refusal(damaged).Report();
        }
        catch (Exception failure)
        {
            crashes.Crash(failure.ToString());
        }

        if (crashes.Notice is { } notice)
            NoticeDisplay.Show(notice);
        return crashes.HasCrashed ? 1 : 0;
    }

    /// <summary>For launch options that the game cannot start with.</summary>
    public static StartupException Options(string reason) => new(reason, Notice.Options(reason));
}
