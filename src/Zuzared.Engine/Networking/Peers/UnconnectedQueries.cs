/*
 * Carries single questions and answers between engines that have no connection. On a client, Ask
 * sends a question and keeps it in _pending, Step repeats it or gives up, and Receive passes a
 * matching answer to the listeners. On a server, Receive leads to Reply, which asks the listeners
 * and sends back what one of them gave to Answer during that callback. Time is counted in calls of
 * Step, not by a clock. The writer and reader are shared, so each datagram is built or read to its
 * end before the next.
 */
using System.Net;
using System.Security.Cryptography;

namespace Zuzared.Engine.Networking;

/// <summary>
/// Questions and answers outside any connection, such as a client asking a host about its match before it joins.
/// Each is one datagram on the game port; a question is repeated until it is answered or its time is up.
/// </summary>
internal sealed class UnconnectedQueries(Network network, ISocket socket, DropLog drops)
{
    private const int TimeoutSteps = 50;
    private const int RepeatSteps = 10;
    private const int QueryKind = 1;
    private const int AnswerKind = 2;

    private readonly List<Pending> _pending = [];
    private readonly BitWriter _writer = new();
    private readonly BitReader _reader = new();
    private IPEndPoint? _asking;
    private INetToken? _answer;
    /// <summary>
    /// Kept apart from _answer, because null is a valid answer and differs from no answer at all.
    /// </summary>
    private bool _isAnswered;
    private int _steps;

    public void Ask(IPEndPoint host, INetToken? request)
    {
        // A random number from 0 to int.MaxValue - 1 that ties an answer to its question. The
        // answer must bring it back from the same host.
        var nonce = RandomNumberGenerator.GetInt32(int.MaxValue);
        Begin(QueryKind, nonce, request);
        if (_writer.ByteCount > Protocol.PacketBytes)
        {
            throw new NetworkException($"A question of {_writer.ByteCount} bytes does not fit a datagram.");
        }

        // Filled up with zero bytes, because Reply turns away a question shorter than QueryBytes.
        while (_writer.ByteCount < Protocol.QueryBytes)
        {
            _writer.WriteInt(0, 8);
        }

        // Copied, because the repeats need these bytes after the shared writer has been cleared
        // for something else.
        var datagram = _writer.Bytes.ToArray();
        _pending.Add(new Pending(host, nonce, datagram, _steps + TimeoutSteps));
        socket.SendUnconnected(host, datagram);
    }

    public void Answer(IPEndPoint sender, INetToken? answer)
    {
        // _asking is null outside the QueryReceived callback, so a late answer throws too. With
        // several answers the last one counts.
        if (!sender.Equals(_asking))
        {
            throw new NetworkException($"{sender} is not waiting for an answer.");
        }

        network.Tokens.RequireKnown(answer);
        (_answer, _isAnswered) = (answer, true);
    }

    /// <summary>Repeats the questions that are still open, and gives up on those whose time is up.</summary>
    public void Step()
    {
        _steps++;
        // Goes backwards, so that RemoveAt skips nothing and a question asked from QueryFailed,
        // added at the end, is not visited in this pass.
        for (var i = _pending.Count - 1; i >= 0; i--)
        {
            var pending = _pending[i];
            // A question asked at step 7 has LastStep 57. It is repeated at 17, 27, 37 and 47,
            // when 40, 30, 20 and 10 steps are left, and fails at 57.
            if (pending.LastStep <= _steps)
            {
                _pending.RemoveAt(i);
                network.Listeners.Call(pending.Host, static (listener, host) => listener.QueryFailed(host));
            }
            else if ((pending.LastStep - _steps) % RepeatSteps == 0)
            {
                socket.SendUnconnected(pending.Host, pending.Datagram);
            }
        }
    }

    public void Receive(IPEndPoint sender, ReadOnlySpan<byte> datagram)
    {
        try
        {
            _reader.Load(datagram);
            var (kind, nonce) = (_reader.ReadInt(8), _reader.ReadInt());
            if (kind == QueryKind && network.IsServer)
            {
                Reply(sender, nonce, datagram.Length);
            }
            else if (kind == AnswerKind && network.IsClient)
            {
                TakeAnswer(sender, nonce);
            }
            else
            {
                // Thrown only to reach the catch below, which logs and drops the datagram like any
                // malformed one.
                throw new InvalidDataException($"A datagram of kind {kind} has no place here.");
            }
        }
        catch (InvalidDataException fault)
        {
            drops.Warning($"dropped a datagram from {sender}. {fault.Message}");
        }
    }

    private void Reply(IPEndPoint sender, int nonce, int receivedBytes)
    {
        if (receivedBytes < Protocol.QueryBytes)
        {
            throw new InvalidDataException("The question is too short.");
        }

        var request = network.Tokens.Read(_reader);
        // After the token only zero bytes may follow. Up to seven bits at the very end are not
        // looked at.
        while (_reader.BitsLeft >= 8)
        {
            if (_reader.ReadInt(8) != 0)
            {
                throw new InvalidDataException("The question goes on past its end.");
            }
        }

        (_asking, _answer, _isAnswered) = (sender, null, false);
        network.Listeners.Call(
            (sender, request),
            static (listener, job) => listener.QueryReceived(job.sender, job.request));
        _asking = null;
        if (!_isAnswered)
        {
            return;
        }

        Begin(AnswerKind, nonce, _answer);
        // The question had at least QueryBytes and the answer may have at most that, so a reply is
        // never larger than what caused it.
        if (_writer.ByteCount > Protocol.QueryBytes)
        {
            network.Log.Error($"Network: an answer of {_writer.ByteCount} bytes is too large to send.");
            return;
        }

        socket.SendUnconnected(sender, _writer.Bytes);
    }

    private void TakeAnswer(IPEndPoint sender, int nonce)
    {
        var index = _pending.FindIndex(pending => pending.Nonce == nonce && pending.Host.Equals(sender));
        if (index < 0)
        {
            // A repeated question gets a second answer, or the time was up.
            return;
        }

        // The question is removed only after the answer has been read to its end, so a malformed
        // one leaves it open for another try. It is removed before the listeners run, so a second
        // copy finds nothing.
        var answer = network.Tokens.Read(_reader);
        Link.RequireEnd(_reader);
        _pending.RemoveAt(index);
        network.Listeners.Call(
            (sender, answer),
            static (listener, job) => listener.QueryAnswered(job.sender, job.answer));
    }

    private void Begin(int kind, int nonce, INetToken? token)
    {
        _writer.Clear();
        _writer.WriteInt(kind, 8);
        _writer.WriteInt(nonce);
        network.Tokens.Write(_writer, token);
    }

    private readonly record struct Pending(IPEndPoint Host, int Nonce, byte[] Datagram, int LastStep);
}
