using Zelvan.TestKit;

// Loads the profile of the given data folder, says what it found, and saves level after level until it is killed.
// Every level has a nickname and a section of its own, so a mix of two saves shows.
static string MarkOf(int level) => string.Concat(Enumerable.Repeat($"{level};", 500));

Log.Written += entry => Console.WriteLine($"logged {entry.Text}");
Services.Set<IOperatingSystem>(new RecordingSystem());
Application.Start(args[0]);
DataManager.Register(new General { zipPassword = "test" });
Player.SerializersForced.RemoveAll(type => type != typeof(PlayerData));
var player = SceneTree.Add(new SceneObject("Player")).Add<Player>();
for (var frame = 0; frame < 6; frame++)
{
    Application.Frame(0.01f);
}

var mark = MarkOf(player.level);
var whole = player.Loaded && player.Nickname == mark && PlayerData.Get<string>("mark") == mark;
Console.WriteLine($"{(player.IsNewProfile ? "new" : whole ? "whole" : "mixed")} {player.level}");

// Bounded, so that it cannot outlive a test run that was itself killed.
for (var saves = 0; saves < 10_000; saves++)
{
    player.level++;
    player.Nickname = MarkOf(player.level);
    PlayerData.Set("mark", player.Nickname);
    player.Save(false);
    Console.WriteLine($"saved {player.level}");
}
