namespace Zelvan.Game.Story;

/// <summary>Every chat dialog of the story.</summary>
public class DialogsDatabase : Database<DialogsDatabase, DialogData>;
