using System.CommandLine;
using Zelvan.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for saves, images and the log.",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "zelvan-colours"),
};
var width = new Option<int>("--width") { Description = "The window's first width.", DefaultValueFactory = _ => 1280 };
var height = new Option<int>("--height") { Description = "The window's first height.", DefaultValueFactory = _ => 720 };
var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };

var command = new RootCommand("A colour-by-number game.") { data, width, height, software };
command.SetAction(given => DesktopGame.Run(
    given.GetRequiredValue(data),
    given.GetValue(width),
    given.GetValue(height),
    given.GetValue(software),
    loop => loop.Run()));
return command.Parse(args).Invoke();
