using System.Runtime.InteropServices;
using Zelvan.Scenes;
using Zelvan.SDK.Analytics;
using Zelvan.SDK.Tools;

namespace Zelvan.Desktop;

/// <summary>One run of the program, from taking the data folder to the last save.</summary>
internal static class DesktopGame
{
    private const string Title = "Zelvan Colours";

    public static int Run(string dataFolder, int width, int height, bool software)
    {
        using PosixSignalRegistration interrupt = QuitOn(PosixSignal.SIGINT), terminate = QuitOn(PosixSignal.SIGTERM);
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
            return Refuse($"{Title} is already running on {dataFolder}.");
        }

        using var log = new LogFile(dataFolder);
        using GameWindow? window = GameWindow.TryOpen(Title, width, height, software);
        if (window is null)
        {
            return Refuse($"{Title} cannot open a window: no display was found.");
        }

        window.SetIcon(Sprites.Get("window-icon").Texture.EncodePng());
        using SoundDevice? sound = SoundDevice.TryOpen();
        Services.Set<IOperatingSystem>(new DesktopSystem(dataFolder));
        Services.Set<INotifications>(new DesktopNotifications());
        ZelvanColours.Start();
        new FrameLoop(window, sound).Run();
        Application.Stop();
        Preferences.Flush();
        return 0;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        Application.Quit();
    });
}
