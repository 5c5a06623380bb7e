namespace Zeltor.Match.View;

/// <summary>How a match's result screen takes the player out of the match, in whichever scene it is played.</summary>
public interface IMatchExit
{
    void Leave();
}
