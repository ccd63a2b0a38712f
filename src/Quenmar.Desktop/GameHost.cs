using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Quenmar.Content;
using SDL;
using static SDL.SDL3;

namespace Quenmar.Desktop;

/// <summary>Runs the game in a window: opens the save and the devices, plays frames until told to stop, and closes in order.</summary>
public sealed unsafe class GameHost
{
    private const int Failure = 1;

    // The system's message box draws a line as long as it is given, in a font of its own that runs some 20 pixels to an em
    // of ours. So a line takes at most this share of the screen, and is kept short enough to read on a wide one.
    private const float BoxPixelsPerEm = 20f, ScreenShare = 0.6f, LongestLine = 40f;

    private volatile bool _stopWanted;

    /// <summary>Plays until the window is closed. Whatever prevents that is told in one sentence, with a non-zero result.</summary>
    public static int Run(LaunchOptions options)
    {
        try
        {
            Task<PreferenceStore> opening = Task.Run(() => new PreferenceStore(new SqliteSaveFile(options.SaveFolder)));
            using GlWindow window = GlWindow.Open(options.Size);
            PreferenceStore opened;
            try
            {
                opened = opening.GetAwaiter().GetResult();
            }
            catch (SaveFolderException refusal)
            {
                // One started from a menu has no console, and would only see the window close.
                Tell(MessageBoxTexts.Say(refusal, options.Language ?? DeviceProbe.PreferredLanguage(), Platform.ShippedDataFolder), window);
                return Failure;
            }

            using PreferenceStore store = opened;
            using var log = new LogFile(options.SaveFolder);
            if (new GameHost().Play(options, store, log, window) is not { } fault)
                return 0;
            Tell(fault, window);
        }
        catch (Exception refusal) when (refusal is SaveFolderException or LaunchException)
        {
            Console.Error.WriteLine(refusal.Message);
        }

        return Failure;
    }

    private static void Tell(string fault, GlWindow window)
    {
        Console.Error.WriteLine(fault);
        string lines = string.Join('\n', PlainLines.Of(fault, Math.Min(LongestLine, ScreenWidth(window) * ScreenShare / BoxPixelsPerEm)));
        // The box is given no parent: placed over a window that no window manager has framed, it lands off to the right by
        // the window's own offset, and the ends of its lines run off the screen. Without one it is centred on the screen.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GlWindow.Title, lines, null);
    }

    private static float ScreenWidth(GlWindow window)
    {
        SDL_Rect bounds;
        SDL_DisplayID display = SDL_GetDisplayForWindow(window.Handle);
        return display != 0 && SDL_GetDisplayBounds(display, &bounds) && bounds.w > 0 ? bounds.w : window.PixelSize.X;
    }

    /// <returns>Why the game could not go on, or null when the player left it.</returns>
    private string? Play(LaunchOptions options, PreferenceStore store, LogFile log, GlWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Stop);
        using var audio = new AudioDevice();
        using var world = new World(new WorldOptions
        {
            Seed = options.Seed ?? Random.Shared.NextInt64(),
            Assets = GameContent.Assets,
            Store = store,
            Calendar = TimeProvider.System,
            Logger = log,
            ScreenSize = window.PixelSize,
            Platform = new Platform
            {
                LogPath = log.Path,
                Device = window.Device,
                Mixer = audio.Mixer,
                Language = DeviceProbe.PreferredLanguage(),
                LanguageOverride = options.Language,
                QualityOverride = options.Quality,
                OpenUrl = address => SDL_OpenURL(address),
            },
        });
        if (audio.Mixer is null)
            Log.Warning("There is no sound device, so the game runs silent.");

        try
        {
            GameContent.Launch(world);
            Loop(world, window);
            return world.Platform.FatalError;
        }
        catch (Exception crash)
        {
            log.LogCritical(crash, "The game stopped.");
            return MessageBoxTexts.InGame(MessageBoxTexts.MetAFault, log.Path);
        }
    }

    private void Loop(World world, GlWindow window)
    {
        var renderer = new Renderer(window);
        var events = new EventPump(window, world);
        var trimmer = new MemoryTrimmer();
        world.Step(0f);

        // The first picture is slow to draw, so the window waits for it instead of standing there black.
        renderer.DrawInterfaceOnly(world);
        window.Show();
        world.ScreenSize = window.PixelSize;
        renderer.DrawInterfaceOnly(world);
        window.Present(verticalSync: false);
        Log.Info($"The loading screen showed after {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:F2} s.");
        Rehearsal.StartColony();
        if (world.Platform.Mixer is not null)
            _ = Rehearsal.SynthesiseMusic();

        long last = Stopwatch.GetTimestamp();
        while (!_stopWanted && world.Platform is { FatalError: null, QuitWanted: false } && events.Deliver())
        {
            long now = Stopwatch.GetTimestamp();
            world.Step((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            last = now;
            if (!events.IsHidden)
            {
                renderer.Draw(world);
                window.Present(world.Platform.Graphics.VerticalSync);
            }

            trimmer.Update(world.Clock.RealTime);
            TimeSpan spare = TimeSpan.FromSeconds(1.0 / Math.Max(world.Platform.TargetFrameRate, 1)) - Stopwatch.GetElapsedTime(now);
            if (spare > TimeSpan.Zero)
                SDL_DelayNS((ulong)spare.TotalNanoseconds);
        }
    }

    // The signal only asks: the loop ends between two frames, and the world saves as it closes.
    private void Stop(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _stopWanted = true;
    }
}
