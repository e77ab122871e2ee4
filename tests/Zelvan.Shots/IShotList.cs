namespace Zelvan.Shots;

/// <summary>The screens of one topic. Every class that implements it is found, photographed and checked.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
