namespace Zeltor.Tutorial;

/// <summary>
/// What the player reads on a screen, from what the guide, its arrow and the invitation to go on must leave clear
/// first to what they may cover sooner. A widget is marked with <see cref="ReadingMarks.Reads{T}"/> as what its kind
/// is where it is built, whatever screen it goes on: a tab or a filter of a list as a title, an amount of currency as
/// a balance. Screens mark only what they alone know, such as which parts are the player's own. A button unmarked is
/// a button, a text unmarked is words, anything else a picture.
/// </summary>
public enum ReadingRank
{
    /// <summary>What the step in play is about, and the window's edge.</summary>
    Focus,

    /// <summary>The player's balances.</summary>
    Balance,

    /// <summary>The screen's title and its tabs.</summary>
    Title,

    /// <summary>The player's own cell, name, avatar and league card.</summary>
    Own,

    Button,

    Words,

    /// <summary>Pictures and panels, which only the invitation minds.</summary>
    Picture,
}

/// <summary>Marks a part of a screen with what it is to the player who reads it.</summary>
public sealed class ReadingMark : Component
{
    public required ReadingRank Rank { get; init; }
}

public static class ReadingMarks
{
    /// <summary>Marks the part, and everything drawn within it, as read at this rank.</summary>
    public static T Reads<T>(this T part, ReadingRank rank)
        where T : Component
    {
        part.Node.Add(new ReadingMark { Rank = rank });
        return part;
    }
}
