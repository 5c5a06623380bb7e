using System.Diagnostics.CodeAnalysis;
using Zeltor.Contracts;

namespace Zuzared.Web;

/// <summary>The outcome of a meta-server call.</summary>
/// <param name="exception">Why the call failed; none for a success.</param>
public class Response(ResponseException? exception = null)
{
    [MemberNotNullWhen(false, nameof(Exception))]
    public bool IsSuccess => Exception is null;

    /// <summary>Set on every failure; empty when the server gave no reason or did not answer.</summary>
    public ResponseException? Exception { get; } = exception;
}

/// <summary>The outcome of a meta-server call that answers with a record.</summary>
public sealed class DataResponse<TData> : Response
{
    public DataResponse(TData data) => Data = data;

    public DataResponse(ResponseException exception)
        : base(exception) => Data = default!;

    /// <summary>Never null on success, and meaningless on failure.</summary>
    public TData Data { get; }

    /// <summary>Hands the record on if there is one, and then tells whether there was.</summary>
    public void Deliver(Action<TData> store, Action<bool>? report)
    {
        if (IsSuccess)
        {
            store(Data);
        }

        report?.Invoke(IsSuccess);
    }
}
