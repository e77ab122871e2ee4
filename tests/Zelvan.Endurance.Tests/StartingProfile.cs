namespace Zelvan.Endurance.Tests;

/// <summary>Who the careless player is when the run begins.</summary>
public enum StartingProfile
{
    Newcomer,

    /// <summary>A few pictures in, with the lessons of the menu and the boosters still to come.</summary>
    Pupil,
    MidLine,

    /// <summary>Has this moment reached a level that brings a popup or a conversation.</summary>
    AtMilestone,
    Rich,
    Broke,
    LineFinished,
}
