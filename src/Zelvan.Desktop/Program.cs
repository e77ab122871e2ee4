/*
 * The command line becomes one call of DesktopGame.Run, made by the action that Command sets up.
 * The task reading the settings travels through Command into that action, so the run waits for
 * this read and starts no second one.
 */
using System.CommandLine;
using Zelvan.Desktop;
using Zelvan.Scenes;

// Connecting to the display takes a while, in which workers read the command line and the shipped settings, which
// need neither the data folder nor the window. The allocator is set up before any of them allocates.
NativeHeap.KeepSmall();
var settings = Task.Run(ZelvanColours.PrepareSettings);
var parsing = Task.Run(() => Command(settings).Parse(args));
// The result is left unread, because DesktopGame.Run connects again and refuses there when no
// display is found.
GameWindow.Connect(DesktopGame.Title);
// Runs the action on the main thread; what DesktopGame.Run returns, 0 after a full run or 1 on a
// refusal, becomes the exit code.
return parsing.GetAwaiter().GetResult().Invoke();

static RootCommand Command(Task settings)
{
    var data = new Option<string>("--data")
    {
        Description = "The folder for saves, images and the log.",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "zelvan-colours"),
    };
    var width = new Option<int>("--width")
    {
        Description = "The window's first width.",
        DefaultValueFactory = _ => 1280,
    };
    var height = new Option<int>("--height")
    {
        Description = "The window's first height.",
        DefaultValueFactory = _ => 720,
    };
    var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
    var scene = new Option<string>("--scene")
    {
        Description = "\"world\" opens the village, which keeps its own profile in the data folder's world/.",
        DefaultValueFactory = _ => "game",
    };
    scene.AcceptOnlyFromAmong("game", "world");

    var command = new RootCommand("A colour-by-number game.") { data, width, height, software, scene };
    command.SetAction(given =>
    {
        // With --data /d, the village runs on /d/world, so its instance lock and start record are
        // also apart from the game's.
        var isWorld = given.GetValue(scene) == "world";
        var folder = given.GetRequiredValue(data);
        return DesktopGame.Run(
            isWorld ? Path.Combine(folder, "world") : folder,
            given.GetValue(width),
            given.GetValue(height),
            given.GetValue(software),
            loop => loop.Run(),
            isWorld ? WorldScene.Name : StartScene.Name,
            settings);
    });
    return command;
}
