namespace Zeltor.Net;

/// <summary>Why a player leaves a match.</summary>
public enum ExitGameStatus
{
    Leave = 0,
}
