using System.Runtime;
using System.Runtime.InteropServices;
using Zelvan.Scenes;
using Zelvan.SDK.Analytics;
using Zelvan.SDK.Core;
namespace Zelvan.Desktop;

/// <summary>One run of the program, from taking the data folder to the last save.</summary>
internal static class DesktopGame
{
    public const string Title = "Zelvan Colours";

    /// <summary>Logged once the preloader is on the screen.</summary>
    public const string FirstFrameMessage = "The first frame is shown";

    /// <summary>The data folder's record of the methods that the last start ran, which the next one compiles ahead.</summary>
    public const string StartRecord = "start.jit";

    private const string NoDisplay = $"{Title} cannot open a window: no display was found.";

    /// <param name="play">Runs the frames that follow the first.</param>
    /// <param name="firstScene">The scene that the window opens with.</param>
    /// <param name="settings">
    /// The shipped settings being read already, by <see cref="ZelvanColours.PrepareSettings"/>; null to read them here.
    /// </param>
    public static int Run(
        string dataFolder, int width, int height, bool software, Action<FrameLoop> play,
        string firstScene = StartScene.Name, Task? settings = null)
    {
        if (string.IsNullOrWhiteSpace(dataFolder))
        {
            return Refuse("--data must name a folder.");
        }

        if (width < 1 || height < 1)
        {
            return Refuse("--width and --height must be at least 1.");
        }

        // A closed terminal hangs up on the game, and one that quits it asks for no dump here: both save.
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), terminate = QuitOn(PosixSignal.SIGTERM),
            hangUp = QuitOn(PosixSignal.SIGHUP), quit = QuitOn(PosixSignal.SIGQUIT);
        try
        {
            Application.Start(dataFolder);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            return Refuse($"{Title} cannot make its data folder {dataFolder}.");
        }

        using InstanceLock? only = InstanceLock.TryAcquire(dataFolder);
        if (only is null)
        {
            // Started from a menu, the game has no terminal to say it in.
            string reason = $"{Title} is already running on {dataFolder}.";
            Refuse(reason);
            GameWindow.ShowRefusal(Title, reason);
            return 1;
        }

        // Refused before the runtime begins its record of this start, which would replace the record of the last start
        // that had a window.
        if (!GameWindow.Connect(Title))
        {
            return Refuse(NoDisplay);
        }

        // The precompiled code leaves several hundred methods, mostly generic ones, to be compiled as they are first
        // called, most of them on the main thread as it builds the first scene. The runtime notes which methods a start
        // runs, and a later start on this folder compiles them on a thread of its own from here on, ahead of the main
        // thread. Only the process that holds the folder writes the record; a damaged one is left unread.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(StartRecord);

        NativeHeap.KeepSmall();
        using var log = new LogFile(dataFolder);

        // Opening the window keeps the graphics driver busy for a while, in which workers read the data and render
        // the first screen's backdrop.
        settings ??= Task.Run(ZelvanColours.PrepareSettings);
        var firstScreen = Task.Run<Task>(() => ZelvanColours.PrepareFirstScreen(firstScene, width, height));
        var preparing = Task.WhenAll(
            Task.Run(() =>
            {
                settings.GetAwaiter().GetResult();
                ZelvanColours.PrepareAfterSettings();
            }),
            firstScreen);
        using GameWindow? window = GameWindow.TryOpen(Title, width, height, software);

        // The art is mostly rendered by the time the window is open; copied to the device while the data is still
        // being read, it need not be copied by the first frame. What still renders once the data is ready is left to
        // the first frame.
        Task.WaitAny(firstScreen);
        if (window is not null && firstScreen.IsCompletedSuccessfully)
        {
            Task.WaitAny(firstScreen.Result, preparing);
            ZelvanColours.TakeFirstScreen(firstScene, window.Surface);
        }

        Task.WaitAny(preparing);
        if (window is null)
        {
            return Refuse(NoDisplay);
        }

        preparing.GetAwaiter().GetResult();

        Services.Set<IOperatingSystem>(new DesktopSystem(dataFolder));
        Services.Set<INotifications>(new DesktopNotifications());
        ZelvanColours.Start(firstScene);
        ShowFirstFrame(window);
        Log.Message(FirstFrameMessage);

        window.SetIcon(Sprites.Get("window-icon").Texture.EncodePng());
        using SoundDevice? sound = SoundDevice.TryOpen();
        play(new FrameLoop(window, sound));
        Application.Stop();
        Preferences.Flush();
        return 0;
    }

    // A frame whose art is still rendering is held back, and the window shows nothing of it yet.
    private static void ShowFirstFrame(GameWindow window)
    {
        var first = new FrameLoop(window, null);
        do
        {
            first.RunFrame(0);
        }
        while (window.Surface.IsHeld);
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            Application.Quit();
        });
}
