/*
 * Starts the desktop program as a process of its own and checks what it does when its surroundings
 * are wrong or late: no display, bad options, signals, a damaged record, a full disk, a second
 * copy. Except for the full-disk test, which needs a shell script, the tests go through
 * RunningProgram: they wait for a log line or a window on a VirtualDisplay, send a signal, then
 * read the exit code and standard error. A refused start must end with 1 and say why; a start
 * ended by a signal must end with 0.
 */
using System.Diagnostics;

namespace Zelvan.Desktop.Tests;

public sealed class ProgramTests : DataFolderTests
{
    /// <summary>
    /// Copies the top level of a folder alone and leaves subfolders behind; the target folder must
    /// already exist.
    /// </summary>
    private static void CopyFiles(string from, string to) => Array.ForEach(
        Directory.GetFiles(from), file => File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true));

    [Fact]
    public void WithoutADisplayItSaysSoInOneLine()
    {
        using var program = new RunningProgram(null, Data);

        // The text is compared whole, so one more line on standard error, such as a stack trace,
        // fails the test.
        Assert.Equal((1, "Zelvan Colours cannot open a window: no display was found.\n"), program.WaitForExit());

        // The record of the methods that a start runs is left to a start that had a window.
        Assert.False(File.Exists(Path.Join(Data, DesktopGame.StartRecord)));
    }

    [Fact]
    public void ADisplayThatAnswersAFewSecondsLateStillGetsTheWindow()
    {
        // Takes the first number from 150 to 199 that has no X server lock file, and throws if all
        // fifty are in use.
        var number = Enumerable.Range(150, 50).First(each => !File.Exists($"/tmp/.X{each}-lock"));
        using var program = RunningProgram.OnDisplay($":{number}", Data);
        Thread.Sleep(TimeSpan.FromSeconds(2));
        // Naming the number overrides the server's own choice, so it comes up exactly where the
        // program was told to look two seconds earlier.
        using var display = new VirtualDisplay($":{number}");

        program.WaitUntil(() => program.Log.Contains("The first frame is shown"));
        program.Signal("INT");

        Assert.Equal(0, program.WaitForExit().Code);
    }

    [Fact]
    public void ADataFolderThatCannotBeMadeIsNamedInOneLine()
    {
        // A plain file stands where a parent folder is needed, so making the folder fails whatever
        // rights the user running the tests has.
        File.WriteAllText(Path.Join(Data, "file"), "");
        string folder = Path.Join(Data, "file", "saves");
        // No display is given either: the expected message shows that the data folder is dealt
        // with before the display is looked for.
        using var program = new RunningProgram(null, folder);

        Assert.Equal((1, $"Zelvan Colours cannot make its data folder {folder}.\n"), program.WaitForExit());
    }

    [Theory]
    [InlineData("--width", "0", "--width and --height must be at least 1.")]
    [InlineData("--height", "-720", "--width and --height must be at least 1.")]
    [InlineData("--data", "", "--data must name a folder.")]
    [InlineData("--width", "wide", "Cannot parse argument 'wide' for option '--width' as expected type 'System.Int32'.")]
    public void ABadOptionIsRefusedInOneLine(string option, string value, string refusal)
    {
        // RunningProgram passes --data itself, so a bad value for that option goes in as its
        // folder rather than as a second --data.
        using var program = option == "--data" ? new RunningProgram(null, value) : new(null, Data, option, value);
        (int code, string errors) = program.WaitForExit();

        Assert.Equal((1, refusal), (code, errors.Trim()));
    }

    [Fact]
    public void AWindowLargerThanTheScreenIsReducedToIt()
    {
        using var display = new VirtualDisplay();
        // 2147483647 is the largest Int32, so it still parses and reaches the code that fits the
        // window to the 1280 by 720 screen.
        using var program = new RunningProgram(display, Data, "--width", "100000", "--height", "2147483647");
        program.WaitUntil(() => program.Log.Contains("params fetching complete"));
        // The size has to be asked before the signal, because the window is gone once the program
        // ends.
        var size = display.Ask("search", "--onlyvisible", "--name", "Zelvan Colours", "getwindowgeometry", "--shell");
        program.Signal("INT");

        Assert.Equal(0, program.WaitForExit().Code);
        Assert.Contains("WIDTH=1280", size);
        Assert.Contains("HEIGHT=720", size);
    }

    [Theory]
    [InlineData("INT", true)]
    [InlineData("TERM", false)]
    [InlineData("HUP", false)]
    [InlineData("QUIT", true)]
    public void ASignalEndsItCleanlyWithOrWithoutOpenGL(string signal, bool openGL)
    {
        // Switches the server's GLX extension on or off; without it the log must say that the
        // program draws in software.
        using var display = new VirtualDisplay(openGL ? "+extension" : "-extension", "GLX");
        using var program = new RunningProgram(display, Data);
        program.WaitUntil(() => display.Send("search", "--onlyvisible", "--name", "Zelvan Colours"));
        program.WaitUntil(() => program.Log.Contains("params fetching complete"));
        program.Signal(signal);

        Assert.Equal(0, program.WaitForExit().Code);

        // Only a quit hook stores the statistics queues here.
        Assert.Contains("\"stat\"", File.ReadAllText(Path.Join(Data, "preferences.json")));
        Assert.Equal(!openGL, program.Log.Contains("drawing in software"));
    }

    [Fact]
    public void AStartReadsPastADamagedRecordOfTheLastAndLeavesOneForTheNext()
    {
        string record = Path.Join(Data, DesktopGame.StartRecord);
        // The product wraps at 256, so the bytes run 0, 37, 74 and, at index 7, 259 - 256 = 3: the
        // same nonsense on each run.
        byte[] damaged = [.. Enumerable.Range(0, 4096).Select(each => (byte)(each * 37))];
        File.WriteAllBytes(record, damaged);
        using var display = new VirtualDisplay();
        using var program = new RunningProgram(display, Data);
        program.WaitUntil(() => program.Log.Contains("The first frame is shown"));
        program.Signal("INT");

        Assert.Equal(0, program.WaitForExit().Code);
        // The bytes are compared by content, so a start that left the damaged record alone would
        // fail here.
        Assert.NotEqual(damaged, File.ReadAllBytes(record));
    }

    [Fact]
    public void OnAFullDiskItPlaysAndEndsCleanlyWithTheProfileWhole()
    {
        double coins;
        using (var game = TestGame.InMenuAfter(1))
        {
            PlayerItems.Current.AddItem(Item.Parse("150 coins"));
            coins = PlayerItems.Current.ItemCount("coins");
            // Saving and flushing come before the copy, which can only take what is already on
            // disk.
            Player.Current.Save(true);
            Preferences.Flush();
            CopyFiles(game.DataFolder, Data);
        }

        // A small disk of its own, mounted where only the program sees it and gone when it ends; the folder's files
        // come out again afterwards.
        string disk = Directory.CreateTempSubdirectory("zelvan-disk-").FullName, after = Path.Join(Data, "after");
        string program = Path.Combine(AppContext.BaseDirectory, "Zelvan.Desktop.dll");
        // Exit code 2 marks a failed mount or copy, apart from the program's own codes. dd writes
        // until no space is left. A shell starts background jobs with SIGINT ignored, hence env
        // --default-signal; env then becomes dotnet, so the stored pid is the program's. The
        // filler goes before the copy so that it does not come out too.
        string script = $"""
            mount -t tmpfs -o size=2m tmpfs '{disk}' && cp '{Data}'/* '{disk}' || exit 2
            dd if=/dev/zero of='{disk}/filler' bs=4k 2>/dev/null
            env --default-signal dotnet '{program}' --data '{disk}' &
            echo $! > '{Data}/pid'
            wait $!; code=$?
            rm '{disk}/filler'; mkdir '{after}'; cp '{disk}'/* '{after}'; exit $code
            """;
        using var display = new VirtualDisplay();
        // The user namespace allows the mount without real root. Process ids are not separated, so
        // the pid written inside is valid for the kill outside.
        using var shell = Process.Start(
            new ProcessStartInfo("unshare", ["--user", "--map-root-user", "--mount", "sh", "-c", script])
            {
                Environment = { ["DISPLAY"] = display.Name, ["WAYLAND_DISPLAY"] = null, ["XDG_RUNTIME_DIR"] = disk },
                RedirectStandardError = true,
            })!;
        Assert.True(SpinWait.SpinUntil(
            () => display.Send("search", "--onlyvisible", "--name", "Zelvan Colours"), TimeSpan.FromMinutes(1)));
        Thread.Sleep(TimeSpan.FromSeconds(5));
        // The signal goes to the program and not to the shell, which must live on to copy the
        // files out.
        Process.Start("kill", ["-INT", File.ReadAllText(Path.Join(Data, "pid")).Trim()]).WaitForExit();

        Assert.True(shell.WaitForExit(TimeSpan.FromMinutes(1)));
        string errors = shell.StandardError.ReadToEnd();
        Assert.Equal(0, shell.ExitCode);
        Assert.DoesNotContain("Exception", errors);
        // Deleting without the recursive flag works only on an empty folder, so this also shows
        // that the mount is gone and nothing was written beneath it.
        Directory.Delete(disk);
        using var again = TestGame.InMenu(game => CopyFiles(after, game.DataFolder));
        Assert.Equal(coins, PlayerItems.Current.ItemCount("coins"));
    }

    [Fact]
    public void ASecondInstanceOnTheSameDataIsRefused()
    {
        using InstanceLock? first = InstanceLock.TryAcquire(Data);
        // With no display given, the expected message also shows that the lock is tried before a
        // display is needed.
        using var second = new RunningProgram(null, Data);
        (int code, string errors) = second.WaitForExit();

        Assert.Equal(1, code);
        Assert.Contains("already running", errors);

        // The record of the methods that a start runs is the running copy's to write.
        Assert.False(File.Exists(Path.Join(Data, DesktopGame.StartRecord)));
    }

    [Fact]
    public void ASecondInstanceOnADisplaySaysWhyInABoxAsWellAsOnTheTerminal()
    {
        using InstanceLock? first = InstanceLock.TryAcquire(Data);
        using var display = new VirtualDisplay();
        using var second = new RunningProgram(display, Data);

        // The box is the only window: the first copy here is its lock alone. Return presses its button.
        Assert.True(SpinWait.SpinUntil(() => display.Tree().Contains("\"Zelvan Colours\"", StringComparison.Ordinal), TimeSpan.FromMinutes(1)));
        // No window manager runs here to give the box the keyboard, so the pointer is moved over
        // it before the key is sent.
        display.Send("mousemove", "640", "260", "key", "Return");
        (int code, string errors) = second.WaitForExit();
        Assert.Equal(1, code);
        Assert.Contains("already running", errors);
    }
}
