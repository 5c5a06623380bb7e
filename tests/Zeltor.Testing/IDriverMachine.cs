using Zeltor.App;

namespace Zeltor.Testing;

/// <summary>What stays when a driven game restarts: the data folder, the calendar and the meta server.</summary>
internal interface IDriverMachine : IDisposable
{
    string DataFolder { get; }

    MetaServerAccess Access { get; }

    TimeProvider Calendar { get; }

    /// <summary>The handler that carries the game's requests, given the one that a test asked for.</summary>
    HttpMessageHandler? WrapHttp(HttpMessageHandler? handler);

    /// <summary>Lets the time of one frame pass before the game runs it.</summary>
    /// <returns>The real time that the frame took, which the game's clock is to count.</returns>
    TimeSpan PassFrame(TimeSpan frame);
}
