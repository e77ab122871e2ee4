/*
 * Gathers the commands under one root and returns the invoked command's exit code.
 */
using System.CommandLine;
using Zelvan.Baker;

var baker = new RootCommand("Turns content sources into what the game loads.")
{
    new AllCommand(),
    new PictureCommand(),
    new SheetCommand(),
};
return baker.Parse(args).Invoke();
